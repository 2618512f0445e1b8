namespace Glintmere.Scenes;

/// <summary>
/// Composes the strip of land between two rows of stages: the ground, the road, the site opposite the bend, and props in
/// what is left.
/// </summary>
public sealed partial class MapBand
{
    const float Height = MapRoute.RowSpacing;
    const float RoadHalfWidth = 33;
    const float SiteX = 188;

    static readonly Color Shadow = Color.Hex("#2a1a4a30");

    readonly Node root;
    readonly int bend;
    readonly Region region;
    readonly Site site;
    readonly RandomSource random;
    readonly float halfWidth;
    readonly List<Blob> waters = [];
    readonly List<Blob> hills = [];

    /// <summary>The height of a river or a shore line at each x, if the band has one.</summary>
    Func<float, float>? crossing;

    /// <param name="viewHalfWidth">
    /// Half the screen's width in the list's units, which a tall screen whose interface is fitted to it makes wider than half the
    /// layout's own width.
    /// </param>
    MapBand(int bend, float viewHalfWidth)
    {
        this.bend = bend;
        halfWidth = Math.Max(InterfaceRoot.Width / 2, viewHalfWidth) + 50;
        (region, site) = Regions.AtBend(bend);
        (root, random) = (new Node($"Band {bend}"), new RandomSource(bend * 101 + 5));
    }

    float Middle => -Height * (bend + 0.5f);

    /// <summary>1 when the open wedge is on the right, -1 on the left.</summary>
    int Open => -MapRoute.Side(bend);

    bool IsSea => bend < -1;

    /// <summary>The band in which the road ends, and the list shows its board about more stages.</summary>
    bool IsLast => bend == MapRoute.Rows - 1;

    /// <summary>
    /// Builds the band in a few pieces, nothing between them and the band last, so that the map can build the next band
    /// ahead of the view a piece a frame. Any number will do: above the first row lies the sea, and below the last the lake
    /// goes on.
    /// </summary>
    public static IEnumerable<Node?> Build(int bend, float viewHalfWidth)
    {
        var band = new MapBand(bend, viewHalfWidth);
        band.LayGround();
        band.ShapeLand();
        yield return null;
        band.LayRoad();
        yield return null;
        band.Furnish();
        yield return null;
        band.FillAir();
        yield return band.root;
    }

    void LayGround()
    {
        var area = new Rect(new Vector2(-halfWidth, Middle - Height / 2), new Vector2(halfWidth, Middle + Height / 2));
        root.With(Terrain.Sheet(area, MapOrder.Ground, columns: 4, rows: site.Land == Land.Shore ? 20 : 2, GroundAt));

        for (int i = 0; i < 2 && bend >= 0 && site.Land != Land.Shore; i++)
        {
            var centre = new Vector2((2 * i - 1) * random.Range(0.1f, 0.7f) * halfWidth, Middle + random.Range(-70f, 70f));
            bool isLight = (bend + i) % 3 != 0;
            var tint = Regions.Blend(centre.Y, other => isLight ? other.Ground.Light : other.Ground.Dark);
            var patch = NewBlob(centre, random.Range(80f, 130f), random.Range(36f, 54f));
            root.With(Terrain.Filled(patch, MapOrder.Patches, new Stripe(0, 0, tint.Faded(0.6f), tint.Faded(0.9f))));
        }
    }

    Color GroundAt(Vector2 point)
    {
        float towardsEdge = Math.Abs(point.X) / halfWidth;
        return IsSea ? region.Water.Deep : Regions.Blend(point.Y, other =>
            Color.Lerp(other.Ground.Base, other.Ground.Dark, towardsEdge * towardsEdge));
    }

    void ShapeLand()
    {
        if (bend == -1)
            AddBeach();
        else if (IsLast)
            AddHill(NewBlob(new Vector2(-96, Middle - 56), 170, 46));
        else if (site.Land == Land.Hill)
            AddHill(NewBlob(new Vector2(Open * (SiteX + 26), Middle - 34), 168, 60));
        else if (site.Land == Land.Pond)
            AddWater(NewBlob(new Vector2(Open * (SiteX - 22), Middle - 2), 142, 76));
        else if (site.Land == Land.Bay)
            AddWater(NewBlob(new Vector2(Open * 300, Middle - 2), 280, 98));
        else if (site.Land == Land.River)
            AddRiver();
        else if (site.Land == Land.Shore)
            AddShore();

        if (bend >= 0 && crossing is null && (region.IsLake || bend % 3 == 1))
            AddHill(NewBlob(new Vector2(-Open * 400, Middle - 60), 108, 52));
    }

    Blob NewBlob(Vector2 centre, float width, float height) => new(centre, new Vector2(width, height), random.Range(0, MathF.Tau));

    /// <summary>A slice of layer cake with the ground on top.</summary>
    void AddHill(Blob shape)
    {
        var (top, cliff, seam) = region.Hill;
        var lip = Color.Lerp(top, region.Ground.Dark, 0.7f);
        hills.Add(shape);
        root.With(Terrain.Filled(
            shape, MapOrder.Hills,
            new(9, 24, region.IsLake ? region.Water.Foam.Faded(0.4f) : Shadow),
            new(1, 27, cliff), new(1, 19, seam), new(1, 14, cliff),
            new(3, 5, lip), new(0, 0, top, Color.Lerp(top, Color.White, 0.2f))));
    }

    void AddWater(Blob shape)
    {
        var (bank, foam, shallow, deep) = region.Water;
        waters.Add(shape);
        root.With(Terrain.Filled(
            shape, MapOrder.Water,
            new(10, 0, bank), new(-2, 0, Darker(bank)), new(-6, 4, foam), new(-10, 4, shallow, Color.Lerp(shallow, deep, 0.35f)),
            new(-26, 3, Color.Lerp(shallow, deep, 0.5f), deep)));
    }

    void AddRiver()
    {
        var (bank, foam, shallow, deep) = region.Water;
        var bridge = MapRoute.Bend(bend);

        // It swings down on the open side, which leaves room for a sight on its upper bank.
        crossing = x => bridge.Y - 58 / (1 + MathF.Exp((40 - Open * x) / 55)) + 9 * MathF.Sin((x - bridge.X) / 47);
        AddCrossing(
            new(40, 0, bank), new(31, 0, Darker(bank)), new(25, 0, foam), new(21, 0, shallow, deep),
            new(0, 0, deep, shallow), new(-25, 0, foam),
            new(-29, 0, bank), new(-38, 0, bank.Faded(0)));
        root.With(new Image("map_bridge") { Order = MapOrder.OnRoad }.At(bridge.X, bridge.Y).Scaled(0.86f));
    }

    void AddShore()
    {
        var (snow, cliff, seam) = Regions.Peaks.Hill;
        var (_, foam, shallow, deep) = region.Water;
        crossing = x => Middle + 4 + 11 * MathF.Sin(x / 61) + 6 * MathF.Sin(x / 23);
        AddCrossing(
            new(0, -70, snow.Faded(0), snow), new(0, -34, snow), new(0, 0, cliff),
            new(0, 10, seam), new(0, 16, cliff), new(0, 28, foam),
            new(0, 33, shallow), new(0, 44, shallow, deep.Faded(0)), new(0, 110, deep.Faded(0)));
    }

    void AddBeach()
    {
        var (sand, foam, shallow, deep) = region.Water;
        crossing = x => 96 - 52 * MathF.Tanh(x / 190) + 7 * MathF.Sin(x / 43);
        AddCrossing(
            new(0, -260, deep), new(0, -100, deep, shallow), new(0, -8, foam), new(0, 0, Darker(sand), sand), new(0, 10, sand),
            new(0, 46, region.Ground.Dark), new(0, 50, region.Ground.Dark.Faded(0)));
    }

    void AddCrossing(params Stripe[] stripes)
    {
        const float Stride = 18;
        int half = (int)(halfWidth / Stride) + 2;
        Vector2[] line = [.. Enumerable.Range(-half, 2 * half + 1).Select(i => new Vector2(i * Stride, crossing!(i * Stride)))];
        root.With(Terrain.Ribbon(line, MapOrder.Water, _ => stripes));
    }

    /// <summary>
    /// The leg that leads into the bend. It reaches into the band above, as far as <see cref="MapSceneryLayout"/> allows
    /// for.
    /// </summary>
    void LayRoad()
    {
        if (bend is < 0 or >= MapRoute.Rows)
            return;

        var leg = MapRoute.Leg(bend);
        List<Vector2> line = [.. leg, MapRoute.Leg(bend + 1)[1]];
        line.InsertRange(0,
            bend > 0 ? [MapRoute.Leg(bend - 1)[^2]] : [leg[0] with { X = -2 * halfWidth }, leg[0] with { X = -halfWidth }]);

        // The road's thickness shows only along its lower side.
        float lower = Open * (RoadHalfWidth - 6);
        root.With(Terrain.Ribbon(line, MapOrder.RoadBed, point =>
        {
            var side = Darker(Regions.Blend(point.Y, other => other.Road.Rim));
            return [new(lower + 6, 7, side), new(lower - 6, 7, side.Faded(0))];
        }));
        root.With(Terrain.Ribbon(line, MapOrder.Road, point =>
        {
            Color fill = Regions.Blend(point.Y, other => other.Road.Fill), rim = Regions.Blend(point.Y, other => other.Road.Rim);
            return [new(RoadHalfWidth, 0, rim), new(RoadHalfWidth - 5, 0, fill),
                new(5 - RoadHalfWidth, 0, rim), new(-RoadHalfWidth, 0, rim.Faded(0))];
        }));

        for (int i = 0; i < MapRoute.StagesPerRow; i++)
        {
            var gap = MapRoute.PointOnLeg(bend, (float)i / MapRoute.StagesPerRow);
            root.With(new Image("map_sprinkles") { Order = MapOrder.OnRoad }
                .At(gap.X, gap.Y).Scaled(0.7f).Turned(random.Range(0, 360)));
        }

        if (IsLast)
            EndRoad(leg[^1]);
    }

    void EndRoad(Vector2 end)
    {
        var (fill, rim) = region.Road;
        root.With(Terrain.Filled(NewBlob(end, 50, 36), MapOrder.Road, new(0, 7, Darker(rim)), new(0, 0, rim), new(-5, 0, fill)));
        Stand("lamp", end + new Vector2(26, -8), 0.9f);
    }

    void FillAir()
    {
        var (sprite, tint, size, fall) = region.Motes;
        root.With(new ParticleEmitter($"map_{sprite}")
        {
            Order = MapOrder.Air,
            Color = tint,
            PlayOnEnable = true,
            Loop = true,
            Duration = 1,
            Rate = 1.4f,
            Lifetime = 4,
            Box = new Vector2(2 * halfWidth, Height),
            Size = (0.6f * size, size),
            Spin = (-50, 50),
            Direction = fall > 0 ? (230, 270) : (60, 120),
            Speed = Math.Abs(fall),
            AlphaOverLife = Curve.Linear((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)),
        }.At(0, Middle));

        if (bend > 0 && bend % 2 == 0 && (region == Regions.Meadow || region == Regions.Marsh))
        {
            var butterfly = MapProps.Butterfly(bend % 4 == 0 ? "map_butterfly_gold" : "map_butterfly_pink");
            root.With(MapProps.Circling(butterfly, new Vector2(110, 44), 42, random.Value).At(Open * 90, Middle + 20));
        }

        if (bend % 4 == 2)
            root.With(CloudBank().At(-380, Middle - 0.88f * Height));
    }

    Cloud CloudBank()
    {
        Vector2[] places = [new(-50, 36), new(26, 6), new(104, 44)];
        var bank = new Cloud();
        bank.cloudlist.AddRange(places.Select((place, i) =>
            new Image($"map_cloud_{i + 1}") { Order = MapOrder.Clouds, Color = region.CloudTint }
                .Scaled(0.72f)
                .Also(Tweener.Position(new Vector3(place, 0), new Vector3(place.X + 26, place.Y + 5, 0), 5 + i, LoopMode.Yoyo))
                .With(new Image($"map_cloud_{i + 1}") { Order = MapOrder.OnRoad, Color = Shadow.Faded(0.6f) }
                    .At(26, -96).Scaled(0.9f, 0.5f)).Node));
        return bank.With(bank.cloudlist);
    }

    static Color Darker(Color color) => color * new Color(0.86f, 0.78f, 0.76f);
}
