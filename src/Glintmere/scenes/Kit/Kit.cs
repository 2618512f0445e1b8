namespace Glintmere.Scenes;

/// <summary>
/// The one set of frames, texts and ornaments that every screen is built from; layouts import it with <c>using
/// static</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>A cream panel in a caramel rim, which takes about 24 units on each side.</summary>
    public static Image Panel(float width, float height) => new("panel", width, height);

    /// <summary>A raised tile on a panel: cream, or tinted green, blue, gold or pink.</summary>
    public static Image Card(float width, float height, ButtonStyle? tint = null) =>
        new(tint is null ? "card" : $"card_{tint.Name}", width, height);

    /// <summary>A hollow in a panel.</summary>
    public static Image Well(float width, float height, bool dark = false) => new(dark ? "well_dark" : "well", width, height);

    /// <summary>A picture fitted into a square, whatever sprite it is given later.</summary>
    public static Image Icon(string? sprite, float size) => new(sprite, size, size) { KeepAspect = true };

    public static Image Divider() => new("kit_divider");

    /// <summary>A text that fits itself into the box; without a height it stays on one line.</summary>
    public static Label Text(string text, TextStyle style, float width = 0, float height = 0) => new(text, style, width, height);

    /// <summary>A row of the text table, which follows the display language.</summary>
    public static Label Text(int textId, TextStyle style, float width = 0, float height = 0) =>
        Text("", style, width, height).Localised(textId);

    public static Label Localised(this Label label, int? textId) => textId is { } id ? label.Also(new TextLocalization(id)) : label;

    /// <summary>A ribbon in pink, blue, gold, purple or green; the label handed back lies on it.</summary>
    public static Node Ribbon(float width, out Label title, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Pink;
        title = Text("", Ink.Outlined(42, style.Outline), width - 130);
        return new Image($"ribbon_{style.Name}", width, 112).With(title.At(0, 12));
    }

    /// <summary>A dark pill with an icon at its left end, for gold, stars and timers.</summary>
    public static Node Counter(string icon, float width, out Label value) =>
        new Image("pill", width, 52).With(
            Icon(icon, 62).At(18 - width / 2, 1),
            (value = Text("0", Ink.Light with { Size = 26 }, width - 70)).At(20, 2));

    /// <summary>A bar in green, blue, gold or pink.</summary>
    public static KitBar Bar(float width, ButtonStyle? style = null) => new(width, style ?? ButtonStyle.Gold);

    /// <summary>A dot in red, green or blue with a short text, for the corner of a button.</summary>
    public static Node Badge(out Label text, string shown = "!", ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Leave;
        return new Image($"badge_{style.Name}").With((text = Text(shown, Ink.Outlined(22, style.Outline), 30)).At(0, 2));
    }

    /// <summary>A starburst sticker in red, gold or purple, for "+30%" and the like.</summary>
    public static Node Seal(out Label text, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Leave;
        return new Image($"seal_{style.Name}").Turned(10).With((text = Text("", Ink.Outlined(26, style.Outline), 78, 62)).At(0, 2));
    }

    /// <summary>Slowly turning rays for the back of a prize. They take no room in a row or column.</summary>
    public static Node Rays(float size, Color? color = null) =>
        new Image("kit_rays", size, size) { Color = color ?? Color.Hex("#ffd95c") }
            .Also(
                new Footprint(0, 0), new Tweener(24, (node, t) => node.Rotation = -360 * t) { Loop = LoopMode.Restart, Ease = Ease.Linear });

    public static Node Glow(float size, Color color) => new Image("kit_glow", size, size) { Color = color }.Also(new Footprint(0, 0));

    /// <summary>Glints that come and go inside a box.</summary>
    public static ParticleEmitter Sparkles(float width, float height, float perSecond = 4) => new("kit_sparkle")
    {
        PlayOnEnable = true,
        Loop = true,
        Duration = 1,
        Rate = perSecond,
        Box = new Vector2(width, height),
        Size = (18, 38),
        Lifetime = (0.6f, 1),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <summary>The otter, breathing and blinking, in the pose "idle", "cheer", "sad" or "point".</summary>
    public static Node Otter(string pose, float height = 280)
    {
        var size = new Vector2(240, 280) * (height / 280);
        var otter = new Image($"otter_{pose}") { Size = size, Pivot = new Vector2(0.5f, 0) }.At(0, -height / 2);
        var alive = new AnimationClip(3.6f, loop: true)
            .ScaleY(otter, (0, 1), (0.9f, 1.025f), (1.8f, 1), (2.7f, 1.025f), (3.6f, 1))
            .Frames(otter, (0, $"otter_{pose}"), (2.3f, $"otter_{pose}_blink"), (2.44f, $"otter_{pose}"));
        return new Node("Otter").Also(new Footprint(size.X, size.Y), new Animator().State("Alive", alive)).With(otter);
    }
}
