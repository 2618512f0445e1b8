/*
 * Assembles the layer on which the popups open. Build first makes the manager, then every popup,
 * and copies them into popup_list, where a popup's position is its PopupId; the popup stack refers
 * to them by that number. It then stacks the children from back to front: dimmer, shade, leave
 * guard, popups, offerwall claim. Backdrop and Dimmer are helpers that other popup layouts use
 * too.
 */
namespace Glintmere.Scenes;

/// <summary>Builds the popup layer: the dimmer, and one popup for each slot.</summary>
public static class PopupLayer
{
    /// <summary>
    /// Calling this builds a whole new set of popups, so Build calls it once and keeps the result.
    /// An id without an entry gets an empty spare node in Build.
    /// </summary>
    static Dictionary<int, Node> Slots() => new()
    {
        [PopupId.DailyReward] = RewardPopups.Daily(),
        [PopupId.Options] = SettingsPopups.Options(),
        [PopupId.Shop] = ShopLayout.Build(),
        [PopupId.Continue] = StagePopups.Continue(),
        [PopupId.HowToPlay] = HelpLayout.Build(),
        [PopupId.Goals] = StagePopups.Goals(),
        [PopupId.AdRemoval] = ShopLayout.AdRemoval(),
        [PopupId.Rate] = SettingsPopups.Rating(),
        [PopupId.GoldBoxGift] = RewardPopups.GoldBoxGift(),
        [PopupId.GameService] = SettingsPopups.GameService(),
        [PopupId.Gateway] = OfferPopups.Gateway(),
        [PopupId.SuperSale] = OfferPopups.Sale(),
        [PopupId.Quit] = GenericPopups.Quit(),
        [PopupId.GameOver] = StagePopups.GameOver(),
        [PopupId.BoosterPurchase] = OfferPopups.BoosterPurchase(),
        [PopupId.StageClear] = StageClearPopup.Build(),
        [PopupId.Pause] = StagePopups.Pause(),
        [PopupId.Result] = ResultPopup.Build(),
        [PopupId.GaragePanel19] = GaragePanels.Portrait(grade: 1),
        [PopupId.GarageSale] = GaragePanels.Sale(),
        [PopupId.GarageAlbum] = GaragePanels.Album(),
        [PopupId.GaragePanel22] = GaragePanels.Portrait(grade: 2),
        [PopupId.GarageRewardTruck] = GaragePanels.RewardTruck(),
        [PopupId.GarageBestTruck] = GaragePanels.BestTruck(),
        [PopupId.SpecialMission] = RewardPopups.SpecialMission(),
        [PopupId.MissionReward] = RewardPopups.MissionReward(),
        [PopupId.GaragePanel28] = GaragePanels.Portrait(grade: 3),
        [PopupId.GarageTutorial] = GaragePanels.Tutorial(),
        [PopupId.GaragePanel30] = GaragePanels.Portrait(grade: 4),
        [PopupId.GaragePanel31] = GaragePanels.Portrait(grade: 5),
        [PopupId.Language] = SettingsPopups.Languages(),
        [PopupId.Notice] = GenericPopups.Notice(),
        [PopupId.FreeRewards] = RewardPopups.FreeRewards(),
        [PopupId.Packages] = OfferPopups.Packages(),
        [PopupId.Packages2] = OfferPopups.BoosterPackages(),
        [PopupId.GaragePanel37] = GaragePanels.Portrait(grade: 6),
        [PopupId.Share] = SettingsPopups.Share(),
        [PopupId.OneButton] = GenericPopups.OneButton(),
        [PopupId.TwoButton] = GenericPopups.TwoButton(),
        [PopupId.Privacy] = SettingsPopups.Privacy(),
        [PopupId.Terms] = SettingsPopups.Terms(),
        [PopupId.GiftBox] = StageHud.GiftPopup(),
        [PopupId.StarReward] = StarRewardLayout.Popup(),
    };

    public static Popup_Manager Build()
    {
        // The guard's backdrop has no click action: it only swallows presses. The dimmer is set
        // afterwards, because its action is a method of the manager being created here.
        var layer = new Popup_Manager
        {
            leaveGuard = new LeaveGuard().Named("LeaveGuard").Hidden().Also(new Pane()).With(Backdrop()),
            OfferwallClaim = RewardPopups.Offerwall(),
        };
        layer.popup_bg = new Pane().Named("Dimmer").Hidden().With(Backdrop(layer.DimmerClick));
        var slots = Slots();
        // Two ids share one popup, so the list holds the same node twice. That is why Distinct is
        // used below: without it the node would be given a second PopupPresence and be added as a
        // child twice.
        slots[PopupId.GarageResult] = slots[PopupId.Result];
        // Runs through the ids in order and fills gaps with hidden spare nodes, since one skipped
        // id would shift all later popups to the wrong number. The list must be complete before
        // CoveredCrowns is created, because its constructor reads the ribbons from it.
        for (int index = 0; index < PopupId.Count; index++)
            layer.popup_list.Add(slots.GetValueOrDefault(index) ?? new Node("Spare").Hidden());
        // The offerwall claim is not in the list, so it is appended here to get its PopupPresence
        // as well.
        foreach (var popup in layer.popup_list.Distinct().Append(layer.OfferwallClaim.Node))
            popup.Also(new PopupPresence(layer));

        // The guard comes before the popups, so that a popup opened at the same depth lies in front of it.
        return layer.With(layer.popup_bg, new PopupShade(layer.popup_bg, Shade()), layer.leaveGuard)
            .With(layer.popup_list.Distinct())
            .With(layer.OfferwallClaim)
            .With(new CoveredCrowns(layer), new StorageNotice());
    }

    /// <summary>Takes every press that nothing in front of it takes.</summary>
    public static HitArea Backdrop(Action? onClick = null)
    {
        // The area takes presses even when onClick is null; they then simply end here.
        var backdrop = new HitArea(InterfaceRoot.Span, InterfaceRoot.Span).Named("Backdrop");
        backdrop.Clicked += _ => onClick?.Invoke();
        return backdrop;
    }

    /// <summary>For a popup outside the stack: darkens everything behind it and swallows its clicks.</summary>
    public static Pane Dimmer()
    {
        // Fades from clear to full in 0.2 seconds. Shade and backdrop are children of the pane, so
        // its alpha covers the shade without touching the strength of 0.8 set there.
        var dimmer = new Pane().Named("Dimmer");
        return dimmer
            .Also(new Animator().State("FadeIn", new AnimationClip(0.2f).Alpha(dimmer, (0, 0), (0.2f, 1))))
            .With(Shade(), Backdrop());
    }

    /// <summary>
    /// Makes a new block on each call, as the layer and each Dimmer need one of their own.
    /// </summary>
    static Block Shade() => new(Ink.Night.Faded(0.8f), InterfaceRoot.Span, InterfaceRoot.Span);
}
