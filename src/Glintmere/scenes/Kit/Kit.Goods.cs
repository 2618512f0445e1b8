namespace Glintmere.Scenes;

// The parts that the popups which sell or give something are made of.
public static partial class Kit
{
    /// <summary>A picture before turning rays, among glints.</summary>
    public static Node Showcase(float height, params Node[] pictures) =>
        Box(480, height, [Rays(height * 1.45f), .. pictures, Sparkles(380, height * 0.8f)]);

    public static Node Floating(Node picture) =>
        new Node("Floating").Also(Tweener.Position(new Vector3(0, -4, 0), new Vector3(0, 6, 0), 1.3f, LoopMode.Yoyo)).With(picture);

    /// <summary>A gold button with its caption on the left and a price in gold on the right.</summary>
    public static KitButton PriceButton(Action onClick, out Label price)
    {
        var button = Button("", ButtonStyle.Gold, onClick, 440, 104);
        button.Label.At(-78, 0).Size = new Vector2(196, 66);
        button.Content.With(Counter("icon_gold", 150, out price).At(108, 0));
        return button;
    }

    /// <summary>A label with a line through it.</summary>
    public static Node StruckOut(Label label, float width) =>
        new Node("StruckOut").With(label, new Image("kit_solid", width, label.Style.Size / 8) { Color = Color.Hex("#e0324a") }.Turned(7));

    /// <summary>A green tick on a disc.</summary>
    public static Node Tick() => new Image("badge_green").With(Icon("icon_check", 28).At(0, 1));

    /// <summary>Makes the node spring up each time it is shown.</summary>
    public static Node Springing(this Node node) =>
        node.Also(new Animator().State("Spring", new AnimationClip(0.3f).Scale(node, (0, 0.5f), (0.18f, 1.08f), (0.3f, 1))));
}
