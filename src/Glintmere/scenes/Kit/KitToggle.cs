namespace Glintmere.Scenes;

/// <summary>A sliding switch. It shows the state that it is given and leaves the change itself to its click action.</summary>
public sealed class KitToggle : Button
{
    const float Travel = 28;

    readonly Image track = new("toggle_off");
    readonly Image knob = new("toggle_knob");

    internal KitToggle(Action onClick)
        : base(120, 64, onClick) => Node.With(track, knob.At(-Travel, 0));

    public bool On
    {
        get;
        set
        {
            field = value;
            track.SpriteName = value ? "toggle_on" : "toggle_off";
            Tween.KillAll(knob.Node);
            knob.Node.TweenLocalX(value ? Travel : -Travel, 0.16f).Ease(Ease.OutBack);
        }
    }
}
