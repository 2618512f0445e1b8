namespace Glintmere.Meta;

/// <summary>The darkness of the dimmer. It eases after the dimmer, so one popup can hand over to the next without a flash.</summary>
public sealed class PopupShade : Component
{
    const float FadeSeconds = 0.18f;

    readonly Pane dimmer;
    readonly Pane sheet = new() { Alpha = 0 };

    public PopupShade(Pane dimmer, Node darkness)
    {
        this.dimmer = dimmer;
        Node.With(sheet.Hidden().With(darkness));
    }

    protected override void OnLateUpdate()
    {
        bool dimmed = dimmer.Node.Active;
        if (dimmed)
            sheet.Depth = dimmer.Depth;
        sheet.Alpha = Math.Clamp(sheet.Alpha + (dimmed ? 1 : -1) * App.Clock.Delta / FadeSeconds, 0, 1);
        sheet.Node.Active = sheet.Alpha > 0;
    }
}
