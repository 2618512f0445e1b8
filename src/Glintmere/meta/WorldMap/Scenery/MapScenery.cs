namespace Glintmere.Meta;

/// <summary>
/// The land under the stage list. It keeps the world camera over the list's position, and shows only the bands of
/// land that are near the view, building each when the view comes near and dropping it when the view is far. It builds the
/// next band on each side ahead of time, a piece a frame, so that scrolling into it costs no frame more than another.
/// </summary>
public sealed class MapScenery : Component
{
    /// <summary>The bands that are kept on each side of those in view, so that scrolling to and fro builds nothing.</summary>
    const int SpareBands = 2;

    public RowList Rows = null!;
    public AnimationManager Animations = null!;

    /// <summary>
    /// Builds the band that hangs down from the row of that number, at least as wide as the view's half-width in the list's units
    /// on each side: nothing after each piece, and the band last.
    /// </summary>
    public Func<int, float, IEnumerable<Node?>> BuildBand = null!;

    /// <summary>How far a band's content may stick out above and below it.</summary>
    public float Overhang;

    readonly Dictionary<int, Node> bands = [];
    (int First, int Last) shown = (0, -1);
    float halfWidth;
    (int Number, IEnumerator<Node?> Pieces)? ahead;

    protected override void OnStart() => Animations.OnPlay();

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        var (camera, viewer) = (Node.SeeingCamera!, Rows.Node.SeeingCamera!);
        float unit = Rows.Node.WorldScale.Y, centre = -Rows.Node.Position.Y / unit, reach = viewer.Size / unit;
        halfWidth = reach * App.Screen.Aspect;
        camera.Size = reach * Node.LocalScale.Y;
        camera.At(0, centre * Node.LocalScale.Y);

        (int First, int Last) near = (BandAt(centre + reach + Overhang), BandAt(centre - reach - Overhang));
        if (near == shown)
        {
            BuildAhead();
            return;
        }

        for (int i = shown.First; i <= shown.Last; i++)
            bands[i].Active = i >= near.First && i <= near.Last;
        for (int i = near.First; i <= near.Last; i++)
            Band(i).Active = true;
        shown = near;
        DropFarBands();
    }

    /// <summary>Builds a piece of the nearest missing band just out of view, which is kept hidden until the view reaches it.</summary>
    void BuildAhead()
    {
        if (ahead is null)
        {
            int? missing = !bands.ContainsKey(shown.Last + 1) ? shown.Last + 1 : !bands.ContainsKey(shown.First - 1) ? shown.First - 1 : null;
            if (missing is not { } next)
                return;
            ahead = (next, BuildBand(next, halfWidth).GetEnumerator());
        }

        var (number, pieces) = ahead.Value;
        if (pieces.MoveNext() && pieces.Current is null)
            return;

        ahead = null;
        Adopt(number, Finished(pieces).Hidden());
    }

    void DropFarBands()
    {
        foreach (var (number, band) in bands)
        {
            if (number >= shown.First - SpareBands && number <= shown.Last + SpareBands)
                continue;
            band.Destroy();
            bands.Remove(number);
            Animations.ForgetDestroyed();
        }
    }

    int BandAt(float y) => (int)MathF.Floor(-y / Rows.Spacing);

    Node Band(int number)
    {
        if (bands.TryGetValue(number, out var band))
            return band;

        // The view has outrun the building ahead: the rest of the band is built at once.
        var pieces = BuildBand(number, halfWidth).GetEnumerator();
        if (ahead is { } building && building.Number == number)
            (pieces, ahead) = (building.Pieces, null);
        return Adopt(number, Finished(pieces));
    }

    static Node Finished(IEnumerator<Node?> pieces)
    {
        if (pieces.Current is { } band)
            return band;
        while (pieces.MoveNext())
        {
            if (pieces.Current is { } built)
                return built;
        }

        throw new InvalidOperationException("A band's pieces ended without the band.");
    }

    Node Adopt(int number, Node band)
    {
        bands[number] = band;
        Animations.Adopt(band.GetAllInChildren<WorldObjectAnimation>());
        band.SetParent(Node);
        return band;
    }
}
