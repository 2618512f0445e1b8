namespace Glintmere.Meta;

/// <summary>
/// The land under the stage list. It keeps the world camera over the list's position, and shows only the bands of
/// land that are near the view, building each when the view comes near and dropping it when the view is far.
/// </summary>
public sealed class MapScenery : Component
{
    /// <summary>The bands that are kept on each side of those in view, so that scrolling to and fro builds nothing.</summary>
    const int SpareBands = 2;

    public RowList Rows = null!;
    public AnimationManager Animations = null!;

    /// <summary>Builds the band that hangs down from the row of that number.</summary>
    public Func<int, Node> BuildBand = null!;

    /// <summary>How far a band's content may stick out above and below it.</summary>
    public float Overhang;

    readonly Dictionary<int, Node> bands = [];
    (int First, int Last) shown = (0, -1);

    protected override void OnStart() => Animations.OnPlay();

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        var (camera, viewer) = (Node.SeeingCamera!, Rows.Node.SeeingCamera!);
        float unit = Rows.Node.WorldScale.Y, centre = -Rows.Node.Position.Y / unit, reach = viewer.Size / unit;
        camera.Size = reach * Node.LocalScale.Y;
        camera.At(0, centre * Node.LocalScale.Y);

        (int First, int Last) near = (BandAt(centre + reach + Overhang), BandAt(centre - reach - Overhang));
        if (near == shown)
            return;

        for (int i = shown.First; i <= shown.Last; i++)
            bands[i].Active = i >= near.First && i <= near.Last;
        for (int i = near.First; i <= near.Last; i++)
            Band(i).Active = true;
        shown = near;
        DropFarBands();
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

        bands[number] = band = BuildBand(number);
        Animations.Adopt(band.GetAllInChildren<WorldObjectAnimation>());
        band.SetParent(Node);
        return band;
    }
}
