namespace Glintmere.Scenes;

/// <summary>Builds the popup layer: the dimmer, and one popup for each slot.</summary>
public static class PopupLayer
{
    const float WholeScreen = 4000;

    static Dictionary<int, Node> Slots() => new()
    {
        [PopupId.Continue] = StagePopups.Continue(),
        [PopupId.Goals] = StagePopups.Goals(),
        [PopupId.Quit] = GenericPopups.Quit(),
        [PopupId.GameOver] = StagePopups.GameOver(),
        [PopupId.StageClear] = StageClearPopup.Build(),
        [PopupId.Pause] = StagePopups.Pause(),
        [PopupId.Result] = ResultPopup.Build(),
        [PopupId.Notice] = GenericPopups.Notice(),
        [PopupId.OneButton] = GenericPopups.OneButton(),
        [PopupId.TwoButton] = GenericPopups.TwoButton(),
        [PopupId.StarReward] = StarRewardLayout.Popup(),
    };

    public static Popup_Manager Build()
    {
        var layer = new Popup_Manager { popup_bg = new Pane().Named("Dimmer").Hidden().With(Backdrop()) };
        var slots = Slots();
        slots[PopupId.GarageResult] = slots[PopupId.Result];
        for (int index = 0; index < PopupId.Count; index++)
            layer.popup_list.Add(slots.GetValueOrDefault(index) ?? new Node("Spare").Hidden());
        return layer.With(layer.popup_bg, new PopupShade(layer.popup_bg, Shade())).With(layer.popup_list.Distinct());
    }

    /// <summary>Takes every press that nothing in front of it takes.</summary>
    public static HitArea Backdrop(Action? onClick = null)
    {
        var backdrop = new HitArea(WholeScreen, WholeScreen).Named("Backdrop");
        backdrop.Clicked += _ => onClick?.Invoke();
        return backdrop;
    }

    /// <summary>For a popup outside the stack: darkens everything behind it and swallows its clicks.</summary>
    public static Pane Dimmer()
    {
        var dimmer = new Pane().Named("Dimmer");
        return dimmer
            .Also(new Animator().State("FadeIn", new AnimationClip(0.2f).Alpha(dimmer, (0, 0), (0.2f, 1))))
            .With(Shade(), Backdrop());
    }

    static Block Shade() => new(Ink.Night.Faded(0.8f), WholeScreen, WholeScreen);
}
