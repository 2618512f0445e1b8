using Glintmere.LocalServices;
using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

/// <summary>The services on a real player's folder whose files cannot be written, or must not be read whole.</summary>
public sealed class ServiceFilesTests : IDisposable
{
    readonly TemporaryProfile directory = new();

    public void Dispose() => directory.Dispose();

    // What a service cannot write it keeps for the run, as the player's store does: an offer pays once, and the id stays. In the
    // window the files are written on a thread of their own, and the same holds.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_service_whose_state_cannot_be_written_keeps_it_for_the_run(bool savesInBackground)
    {
        var game = OnMap(Prepare(isWritable: false), savesInBackground);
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
        var game = OnMap(Prepare(isWritable: false));
        int gold = Player.MyGold;

        game.Buy(ProductKind.gold_1).Wait(2);

        Assert.Equal(gold, Player.MyGold);
    }

    // A backup or virus scan may hold a file for a moment just after a write. The order is tried again on later steps and goes
    // through once the file is let go; a hold that outlasts a second declines it, and the player pays nothing.
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(int.MaxValue, false, false)]
    [InlineData(3, true, true)]
    [InlineData(int.MaxValue, false, true)]
    public void An_order_waits_out_a_short_hold_of_the_stores_file(int refusals, bool isBought, bool savesInBackground)
    {
        Prepare(isWritable: true);
        var game = OnMap(HeldFile.In(directory.Path, "services/store.json", isHeld: () => refusals-- > 0), savesInBackground);
        int gold = Player.MyGold;

        game.Buy(ProductKind.gold_1).Wait(3);

        Assert.Equal(isBought, Player.MyGold > gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_earned_while_its_file_is_held_for_a_moment_reaches_the_file(bool savesInBackground)
    {
        Prepare(isWritable: true);
        int refusals = 3;
        var game = OnMap(HeldFile.In(directory.Path, "services/offerwall.json", isHeld: () => refusals-- > 0), savesInBackground);

        Layer.Open(PopupId.Shop);
        game.UntilPopup(PopupId.Shop).Click("Offerwall").UntilScreen("Offerwall").Click("Game").Wait(1.5f);

        Assert.Equal(-1, refusals);
        Assert.Contains("\"Balance\": 250", File.ReadAllText(directory.Path + "/services/offerwall.json"));
    }

    // While the disk takes its time with an offer's file, play goes on, and the offer is paid from the state being written.
    [Fact]
    public void An_offer_earned_while_the_disk_is_slow_is_paid_once_and_reaches_the_file_later()
    {
        Prepare(isWritable: true);
        using var disk = new SlowDisk(isStalled: false);
        string offerwall = Path.GetFullPath(directory.Path + "/services/offerwall.json");
        var game = OnMap(disk.Folder(directory.Path, stalls: target => target == offerwall), savesInBackground: true);
        game.WaitsForDisk = () => !disk.IsStalled;

        disk.Stall();
        Layer.Open(PopupId.Shop);
        game.UntilPopup(PopupId.Shop).Click("Offerwall").UntilScreen("Offerwall").Click("Game").Press(Key.Escape).Wait(1);
        game.Click(nameof(OfferwallPopup.ButtonAction_Apply)).Wait(1);
        Assert.Equal((250, false), (Player.MyGold, File.Exists(offerwall)));

        disk.LetGo();
        App.Disk.Settle();
        Assert.Contains("\"Balance\": 0", File.ReadAllText(offerwall));
    }

    // The cloud's file goes the same way: the loading circle turns while the disk takes its time, and the save is told done once
    // it is written.
    [Fact]
    public void A_cloud_save_while_the_disk_is_slow_is_told_done_once_it_is_written()
    {
        Prepare(isWritable: true);
        using var disk = new SlowDisk(isStalled: false);
        var game = OnMap(disk.Folder(directory.Path, stalls: target => target.Contains("/services/cloud/", StringComparison.Ordinal)), savesInBackground: true);
        game.WaitsForDisk = () => !disk.IsStalled;

        disk.Stall();
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Save, bLogin: true, LoadingType.Circle);
        game.Wait(3);
        Assert.Equal((true, true), (Loading.Instance.m_isShow, disk.IsStalled));

        disk.LetGo();
        Assert.Equal(Text(TextId.SaveDone), game.Notice());
    }

    // A read comes after the writes handed to the disk before it, so that it gives back the commit just made, not the file before.
    [Fact]
    public void A_cloud_read_just_after_a_commit_reads_what_was_committed()
    {
        Prepare(isWritable: true);
        using var disk = new SlowDisk(isStalled: false);
        var game = OnMap(disk.Folder(directory.Path, stalls: target => target.Contains("/services/cloud/", StringComparison.Ordinal)), savesInBackground: true);
        var (cloud, saved) = (Game.Services.CloudSaves, new SavedGame("slot", TimeSpan.Zero, ""));
        byte[]? read = null;

        disk.Stall();
        cloud.Commit(saved, [1, 2, 3], _ => { });
        cloud.Read(saved, data => read = data);
        game.Wait(2);
        disk.LetGo();
        App.Disk.Settle();

        Assert.Equal([1, 2, 3], read);
    }

    // Such a file is a service that has never seen the player, and the next write puts a sound one in its place.
    [Theory]
    [InlineData(Journal.Path)]
    [InlineData("services/device.json")]
    public void A_service_file_that_is_endless_is_read_no_further_and_written_anew(string file)
    {
        var profile = Prepare(isWritable: true);
        File.Delete(profile.PathOf(file));
        File.CreateSymbolicLink(profile.PathOf(file), "/dev/zero");

        new GameSession(new() { Profile = profile }).Loaded().UntilMap();
        string id = Native_Brige.GetUUID();

        Assert.Equal(id, Guid.Parse(Native_Brige.GetUUID()).ToString());
        Assert.True(new FileInfo(profile.PathOf(file)) is { LinkTarget: null, Length: > 0 and < Journal.MaxBytes });
    }

    DiskFolder Prepare(bool isWritable)
    {
        var disk = new DiskFolder(directory.Path);
        var player = Road.ProfileAfter(3);
        foreach (string path in player.List(""))
            disk.WriteBytes(path, player.ReadBytes(path)!);
        if (!isWritable)
        {
            Directory.Delete(disk.PathOf("services"), recursive: true);
            File.WriteAllText(disk.PathOf("services"), "");
        }

        return disk;
    }
}
