namespace Glintmere.Scenes;

/// <summary>Builds popups: a hidden pane with the popup's component and its open and close animations.</summary>
public static class Popup
{
    public const float Width = 560;

    public static T Framed<T>(
        int? title, float height, Func<T, Node[]> rows, float width = Width, ButtonStyle? ribbon = null, bool child = false)
        where T : BackClickPop, new() => Framed<T>(title, height, (pop, _) => rows(pop), width, ribbon, child);

    /// <summary>
    /// A framed popup whose rows are spread evenly down the panel and whose close button acts as the back key does.
    /// It closes through a <see cref="Parent_Pop"/>, or a <see cref="Child_Pop"/> when it is a child.
    /// </summary>
    public static T Framed<T>(
        int? title, float height, Func<T, PopupFrame, Node[]> rows, float width = Width, ButtonStyle? ribbon = null, bool child = false)
        where T : BackClickPop, new()
    {
        var pop = new T();
        var frame = new PopupFrame(title, width, height, ribbon, pop.BackButtonClick);
        frame.Holding(rows(pop, frame));
        return child ? Child(pop, frame.Node) : Parent(pop, frame.Node);
    }

    /// <summary>A full popup of any look, which springs open.</summary>
    public static T Parent<T>(T pop, params Node[] looks)
        where T : Component => Moving(pop, looks, PopupClips.Parent);

    /// <summary>A small popup of any look, which drops in from above.</summary>
    public static T Child<T>(T pop, params Node[] looks)
        where T : Component => Moving(pop, looks, PopupClips.Child);

    /// <summary>A popup of any look that slides in. <paramref name="gone"/> replaces the end event of its way out.</summary>
    public static T Banner<T>(T pop, Action? gone, params Node[] looks)
        where T : Component => Moving(pop, looks, body => PopupClips.Banner(body, gone));

    /// <summary>A popup that animates itself.</summary>
    public static T Bare<T>(T pop, params Node[] looks)
        where T : Component => pop.Hidden().Also(new Pane(Popup_Manager.BaseDepth)).With(looks);

    static T Moving<T>(T pop, Node[] looks, Func<Pane, PopupMotion> animate)
        where T : Component
    {
        var body = new Pane().Named("Body").With(looks);
        var motion = animate(body);
        return Bare(pop, body).Also(motion, motion.ani);
    }
}
