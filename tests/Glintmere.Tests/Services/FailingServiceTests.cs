/*
 * Plays a stage with one service set to fail or to answer unusually, and makes each request in
 * Requests in turn. After each one Settle answers whatever is open until Busy equals Idle, so the
 * next request starts from a clear screen. The stage is then won and left for the next, which
 * shows that the failure did not hold up play.
 */
using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

public sealed class FailingServiceTests
{
    /// <summary>What a player can ask of the services during a stage, each followed by whatever screen or notice it brings.</summary>
    static readonly Action[] Requests =
    [
        () => InAppPurchaser.Instance.BuyProduct(ProductKind.gold_1),
        () => GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Save, true, LoadingType.Circle),
        () => GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Load, true, LoadingType.Circle),
        () => AdManager.Instance.Ad_Show(),
        AdManager.FullAd_Show,
        () => TapjoyHandler.instance.ShowOfferwall(null, null),
        () => TapjoyHandler.instance.ClaimBalance(),
        () => GPGS_Manager.Instance.ShowAchievementsUI(),
        () => GCIC_Manager.Instance.LoginGC(),
        () => GCIC_Manager.Instance.OpenSavedGame(GCIC_Manager.SaveGameType.Save, LoadingType.Icon),
        () => ShareScreenShot.Instance.ShareImg(),
    ];

    [Theory]
    [InlineData("Consent.Update=fail")]
    [InlineData("Consent.Form=fail")]
    [InlineData("Consent.Form=decline")]
    [InlineData("Ads.Banner=fail")]
    [InlineData("Ads.Interstitial=fail")]
    [InlineData("Ads.Interstitial=fail-open")]
    [InlineData("Ads.Video=fail")]
    [InlineData("Ads.Video=fail-open")]
    [InlineData("Ads.Native=fail")]
    [InlineData("Ads.Native=no-image")]
    [InlineData("Offerwall.Connect=fail")]
    [InlineData("Offerwall.Connect=warn")]
    [InlineData("Offerwall.Content=none")]
    [InlineData("Offerwall.Balance=fail")]
    [InlineData("Offerwall.Spend=fail")]
    [InlineData("Store.Initialize=fail")]
    [InlineData("Store.Purchase=fail")]
    [InlineData("Store.Complete=fail")]
    [InlineData("GameService.SignIn=fail")]
    [InlineData("GameService.Report=fail")]
    [InlineData("SecondGameService.SignIn=fail")]
    [InlineData("Cloud.Open=fail")]
    [InlineData("Cloud.Write=fail")]
    [InlineData("Cloud.Read=fail")]
    [InlineData("Analytics.Dependencies=fail")]
    [InlineData("RemoteConfig.Fetch=fail")]
    [InlineData("Updates.Check=fail")]
    [InlineData("Device.Calls=fail")]
    [InlineData("Device.Online=false")]
    public void Every_request_of_a_stage_ends_and_the_stage_goes_on_when_a_service_fails(string failing)
    {
        var game = InStage(failing);
        foreach (var request in Requests)
        {
            request();
            // The wait gives the request time to bring up its screen; Settle returns at once when
            // nothing is open yet.
            Settle(game.Wait(1));
        }

        game.Win(stars: 3).UntilPopup(PopupId.Result).Wait(5).Click(nameof(GameResultPop.nextlevelclick)).BeginPlay();
        Assert.Equal(2, MatchManager.Instance.m_StageIndex);
    }

    /// <summary>Answers every screen and notice as a player who wants to get on would, and sees that none is left behind.</summary>
    static void Settle(GameSession game)
    {
        // Each round answers at most one thing and then looks again, since closing a screen may
        // bring a notice. A state that fits no branch, such as an overlay alone, just gets another
        // second, and 20 rounds are the limit.
        for (var tries = 0; tries < 20 && Busy != Idle; tries++)
        {
            game.Wait(1);
            // Asked before the key capture, so that a purchase is accepted and not escaped.
            if (Shows("Purchase"))
                game.Click("Accept");
            else if (App.Input.KeyCapture is not null)
                game.Press(Key.Escape);
            else if (Layer.popup_stack.Contains(PopupId.Notice))
                game.Notice();
        }

        Assert.Equal(Idle, Busy);
    }

    /// <summary>
    /// The default of this tuple is four times false: no sheet, popup, overlay or video.
    /// </summary>
    static (bool Sheet, bool Popup, bool Overlay, bool Video) Idle => default;

    /// <summary>
    /// Computed on each access, so the loop and the final assertion see the state of that moment.
    /// </summary>
    static (bool Sheet, bool Popup, bool Overlay, bool Video) Busy =>
        (App.Input.KeyCapture is not null, Layer.popup_stack.Count > 0, Loading.Instance.m_isShow, AdManager.Instance.IsAdPlaying);
}
