namespace Glintmere.Scenes;

/// <summary>A pillowy button with a caption, an icon or both, which turns grey while it is not available.</summary>
public sealed class KitButton : Button
{
    readonly Image pillow;
    readonly string shape;

    /// <summary>The shape is "button" or "round". The face is drawn at the art's own height and scaled to the button's.</summary>
    internal KitButton(string shape, ButtonStyle style, float width, float height, Action? onClick)
        : base(width, height, onClick)
    {
        this.shape = shape;
        float scale = height / ArtHeight;
        pillow = new Image(null, width / scale, ArtHeight);
        Label = new Label("", Ink.Outlined(38, style.Outline));
        Icon = new Image(null, 62, 62) { KeepAspect = true };
        Content = new Node("Content").At(0, 5).With(Icon, Label);
        Face = new Node("Face").Scaled(scale).With(pillow, Content);
        Node.With(Face);
        Style = style;
    }

    public const float ArtHeight = 96;

    public Label Label { get; }

    public Image Icon { get; }

    /// <summary>What lies on the pillow, in units of a button <see cref="ArtHeight"/> high.</summary>
    public Node Content { get; }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public bool Available
    {
        get;
        set
        {
            Enabled = field = value;
            Paint();
        }
    } = true;

    /// <summary>Makes the button breathe, to mark the one main action of a screen.</summary>
    public KitButton Beckoning() => this.Also(Tweener.Scale(1, 1.04f, 0.7f, LoopMode.Yoyo));

    void Paint()
    {
        var look = Available ? Style : ButtonStyle.Disabled;
        pillow.SpriteName = $"{shape}_{look.Name}";
        Label.OutlineColor = look.Outline;
        Icon.Grey = !Available;
    }
}
