using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

/// <summary>The services on a real player's folder where their own folder cannot be made: a file stands in its place.</summary>
public sealed class UnwritableStateTests : IDisposable
{
    readonly TemporaryProfile directory = new();

    public void Dispose() => directory.Dispose();

    // What a service cannot write it keeps for the run, as the player's store does: an offer pays once, an id stays, a score counts.
    [Fact]
    public void A_service_whose_state_cannot_be_written_keeps_it_for_the_run()
    {
        var game = OnMap(Prepare());
        string id = Native_Brige.GetUUID();

        Layer.Open(PopupId.Shop);
        game.UntilPopup(PopupId.Shop).Click("Offerwall").UntilScreen("Offerwall").Click("Game").Press(Key.Escape).Wait(1);
        Assert.Equal("250", Layer.OfferwallClaim.rewardText.Text);
        game.Click(nameof(OfferwallPopup.ButtonAction_Apply)).Wait(1).Click("Offerwall").UntilScreen("Offerwall").Press(Key.Escape).Wait(1);
        TapjoyHandler.instance.ClaimBalance();
        game.Wait(1);

        Assert.Equal((250, false), (Player.MyGold, Layer.OfferwallClaim.Node.Active));
        Assert.Equal(id, Native_Brige.GetUUID());
        Assert.NotEqual("null", id);
    }

    // An order that this run alone knew of could be lost unpaid for, so it is declined and the player pays nothing.
    [Fact]
    public void A_purchase_that_the_store_cannot_record_is_declined()
    {
        var game = OnMap(Prepare());
        int gold = Player.MyGold;

        game.Buy(ProductKind.gold_1).Wait(2);

        Assert.Equal(gold, Player.MyGold);
    }

    DiskFolder Prepare()
    {
        var disk = new DiskFolder(directory.Path);
        var player = Road.ProfileAfter(3);
        foreach (string path in player.List(""))
            disk.WriteBytes(path, player.ReadBytes(path)!);
        Directory.Delete(disk.PathOf("services"), recursive: true);
        File.WriteAllText(disk.PathOf("services"), "");
        return disk;
    }
}
