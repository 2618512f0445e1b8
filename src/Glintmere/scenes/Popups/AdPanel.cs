/*
 * Lays out a 580 by 116 card for a native ad. The caller gets the node to place as the return
 * value, and the ad component through the out parameter. The component's fields point at the
 * card's image, icon, texts and button, which start empty for it to fill.
 */
namespace Glintmere.Scenes;

/// <summary>The strip below the frame of three popups that shows a native ad.</summary>
static class AdPanel
{
    const float Width = 580;
    const float Height = 116;

    public static Node Build(out NativeAD? ad)
    {
        var panel = new NativeAD();
        var action = Kit.Button("", ButtonStyle.Quiet, onClick: null, width: 150, height: 60);
        (panel._ClickCallbackObj, panel._Button_Label) = (action, action.Label);
        // Positions count from the card's centre, so the ad-choices logo lands at 580 / 2 - 14 =
        // 276 and 116 / 2 - 12 = 46, in the top right corner.
        ad = panel.With(
            panel.Backing = Kit.Card(Width, Height),
            panel._Main_Texture = new Image(null, 132, 86).At(-208, 2),
            panel._Icon_Texture = Kit.Icon(null, 30).At(-115, 26),
            panel._HeadLine_Label = new Label("", Ink.Body with { Size = 24 }, 200) { Align = TextAlign.Left }.At(-92, 26),
            panel._Body_Label = new Label("", Ink.Small with { Size = 19 }, 240, 48) { Align = TextAlign.Left }.At(-130, -18),
            action.At(198, -6).Named("AdAction"),
            panel._AdChoiceLogo_Texture = Kit.Icon(null, 26).At(Width / 2 - 14, Height / 2 - 12)
                .Named("AdChoices").Also(new HitArea(40, 40)));
        // Nothing here shows the panel again; that is left to whoever holds the component.
        panel.SetShown(false);
        return panel;
    }
}
