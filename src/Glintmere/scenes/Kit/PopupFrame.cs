namespace Glintmere.Scenes;

/// <summary>The iced panel, ribbon and close button around a popup's content.</summary>
public sealed class PopupFrame
{
    const float RibbonRoom = 70;
    const float FootRoom = 32;

    readonly Node content = new("Content");
    readonly float height;

    public PopupFrame(int? title, float width, float height, ButtonStyle? ribbon, Action? close)
    {
        this.height = height;
        var crown = new Node(CrownName).Also(new Pane()).With(Kit.Ribbon(width - 110, out var label, ribbon).At(0, height / 2 - 14));
        Node = new Node("Frame").With(
            Kit.Panel(width, height),
            new Image("panel_icing", width + 6, 84).At(0, height / 2 - 37),
            content.At(0, (FootRoom - RibbonRoom) / 2),
            crown);
        Title = label.Localised(title);
        if (close is not null)
            crown.With(Close = Kit.CloseButton(close).At(width / 2 - 20, height / 2 - 14));
    }

    const string CrownName = "Crown";

    /// <summary>The whole frame, centred on the panel; add to it whatever hangs outside the column.</summary>
    public Node Node { get; }

    public Label Title { get; }

    public KitButton? Close { get; }

    /// <summary>The sheet that holds the ribbon and the close button of the first frame in a popup, if it has one.</summary>
    public static Pane? CrownOf(Node popup) => popup.Find(CrownName)?.Get<Pane>();

    /// <summary>Spreads the rows evenly from the ribbon down to the foot of the panel.</summary>
    public PopupFrame Holding(params Node[] rows)
    {
        content.With(Kit.Spaced(height - RibbonRoom - FootRoom, rows));
        return this;
    }
}
