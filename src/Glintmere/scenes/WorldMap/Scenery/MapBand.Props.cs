/*
 * Fills one band of the map with sights, boats, name boards, plants and ground marks. Furnish runs
 * the pass and must come after ShapeLand, because SurfaceAt and several placements read the hills,
 * waters and crossing set there. Fixed things go in first and enter their room in taken; Scatter
 * then tries random spots against SurfaceAt and IsClear. The draws come from one source seeded by
 * the bend, so an added or moved draw shifts whatever follows it in the band.
 */
namespace Glintmere.Scenes;

// Finds places for the props: the sight first, then its company, then whatever the region grows.
public sealed partial class MapBand
{
    const int Tries = 20;
    const float TallestSight = 208;

    /// <summary>Small enough that the whole map's depth stays inside the camera's range.</summary>
    const float DepthPerUnit = 0.0001f;

    /// <summary>
    /// Circles already spoken for, in the list's units. IsClear refuses a spot that overlaps one,
    /// so a fixed thing must be entered before Scatter runs.
    /// </summary>
    readonly List<(Vector2 Place, float Radius)> taken = [];

    enum Surface
    {
        Dry,
        Wet,

        /// <summary>A bank or a cliff, on which nothing stands.</summary>
        Edge,
    }

    Vector2[] RoadPoints => field ??= [.. NearRows.SelectMany(MapRoute.Leg)];

    Vector2[] Buttons => field ??=
        [.. NearRows.SelectMany(row => Enumerable.Range(row * MapRoute.StagesPerRow, MapRoute.StagesPerRow))
            .Select(MapRoute.StagePosition)];

    /// <summary>
    /// Rows off the road are dropped: bend 0 gives 0 and 1, bend -2 gives none, and then no road or
    /// button blocks a place.
    /// </summary>
    IEnumerable<int> NearRows => Enumerable.Range(bend - 1, 3).Where(row => row is >= 0 and < MapRoute.Rows);

    void Furnish()
    {
        if (bend == -1)
            FurnishBeach();
        if (bend == 0)
            PlaceNameBoard(new Vector2(14, Middle - 50), 0.42f);
        if (IsLast)
            taken.AddRange((new Vector2(-170, Middle), 96), (new Vector2(-30, Middle), 96));
        if (site.Sight is { } sight)
            PlaceSight(sight);

        // Trees at this band's upper edge would hide the foot of whatever the band above shows.
        if (Regions.AtBend(bend - 1).Site is not { Land: Land.Plain, Sight: null })
            taken.AddRange(Enumerable.Range(0, 3).Select(i => (new Vector2(-Open * (150 + 110 * i), Middle + 205), 84f)));

        bool isWatery = site.Land is Land.Pond or Land.Bay || (region.IsLake && site.Land == Land.Plain);
        foreach (string prop in site.Company)
            Scatter([prop], 1, isWatery ? Surface.Wet : Surface.Dry, nearSite: true);

        // Counts grow with the width, cut to whole numbers: a halfWidth of 370 gives 9 trees, 8
        // plants and 26 marks, and 555 gives 13, 12 and 39.
        float room = halfWidth / 370;
        if (region.IsMolten)
            BubbleJam();
        else if (crossing is null && !IsSea)
            Scatter(region.Afloat, region == Regions.Marsh || region.IsLake ? 5 : 1, Surface.Wet);
        Scatter(region.Trees, bend < 0 ? 0 : (int)(9 * room), Surface.Dry);
        Scatter(region.Plants, (int)(8 * room), Surface.Dry);
        Mark((int)(26 * room));
    }

    void FurnishBeach()
    {
        foreach (float x in (float[])[-372, 20, 262, 330])
            Stand("palm", new Vector2(x, crossing!(x) - 44), random.Range(0.62f, 0.8f));
        root.With(new Image("map_shells") { Order = MapOrder.Marks }.At(96, crossing!(96) - 26));
        PlaceBoat("sailboat_red", new Vector2(140, 92), 0.6f);
    }

    void PlaceSight(string sight)
    {
        var place = new Vector2(Open * SiteX, Middle - (site.Land == Land.Plain ? 88 : 62));
        if (sight == Site.NameBoard)
        {
            PlaceNameBoard(place with { Y = crossing!(place.X) + (site.Land == Land.Shore ? 14 : 40) }, 0.54f);
            return;
        }

        if (sight == "swan" || sight.StartsWith("sailboat", StringComparison.Ordinal))
        {
            PlaceBoat(sight, new Vector2(Open * (SiteX + 8), Middle - 26), 0.95f);
            return;
        }

        var size = MapProps.SizeOf(sight);
        // Only shrinks: a sight 260 high gets 208 / 260 = 0.8 on plain ground and about 0.72
        // elsewhere, while one of 150 keeps its size.
        float scale = Math.Min(1, (site.Land == Land.Plain ? TallestSight : TallestSight - 22) / size.Y);
        if (site.Land == Land.Bay && sight is "lighthouse")
            AddHill(NewBlob(place + new Vector2(0, 14), 66, 28));
        Stand(sight, place + new Vector2(0, site.Land == Land.Bay ? 12 : 0), scale);
        Keep(place, size * scale, radius: size.X * scale * 0.42f);
    }

    void PlaceBoat(string boat, Vector2 place, float scale)
    {
        var hull = MapProps.Standing(boat).Scaled(scale).Also(Tweener.Rotation(-3, 3, 1.5f, LoopMode.Yoyo));
        root.With(MapProps.Circling(hull, new Vector2(62, 12), 13, random.Value).At(place.X, place.Y, place.Y * DepthPerUnit));
        taken.AddRange((place + new Vector2(-44, 16), 50), (place + new Vector2(44, 16), 50));
    }

    void PlaceNameBoard(Vector2 foot, float scale)
    {
        var name = Kit.Text(region.NameId, Ink.Heading with { Size = 46, LineSpacing = 1 }, 330, 80).At(0, 3);
        name.Order = MapOrder.Props;
        // The picture is placed by its middle, but its depth below comes from the foot, so that
        // the board sorts among the props by where it stands.
        var centre = foot + new Vector2(0, 96 * scale);
        var half = new Vector2(100 * scale, 0);
        root.With(new Image("stage_signboard") { Order = MapOrder.Props }
            .At(centre.X, centre.Y, foot.Y * DepthPerUnit).Scaled(scale).With(name));
        taken.AddRange((centre - half, 122 * scale), (centre + half, 122 * scale));
    }

    void BubbleJam()
    {
        // The sequence is lazy, so Take ends the drawing at the sixth good spot; 60 draws may also
        // yield fewer, or none.
        var places = Enumerable.Range(0, 60).Select(_ => AnyPlace(nearSite: true))
            .Where(place => SurfaceAt(place) == Surface.Wet && IsClear(place, 16)).Take(6).ToList();
        if (places.Count > 0)
            root.With(MapProps.JamBubbles(places));
    }

    void Scatter(string[] props, int count, Surface surface, bool nearSite = false)
    {
        for (int i = 0; i < count && props.Length > 0; i++)
        {
            string prop = random.Pick(props);
            float scale = random.Range(0.74f, 0.98f);
            var size = MapProps.SizeOf(prop) * scale;
            for (int attempt = 0; attempt < (nearSite ? 5 * Tries : Tries); attempt++)
            {
                // Both the foot and a point 0.65 of the way up are tested, so that a tall prop
                // doesn't cover the road or a button above it. At a scaled size of 100 by 200 the
                // foot needs 30 clear and the crown, 130 higher, needs 22. If no try passes, the
                // prop is left out.
                var foot = AnyPlace(nearSite);
                var crown = foot + new Vector2(0, size.Y * 0.65f);
                if (SurfaceAt(foot) != surface || HidesWater(foot, crown)
                    || !IsClear(foot, size.X * 0.3f) || !IsClear(crown, size.X * 0.22f))
                    continue;

                Stand(prop, foot, scale);
                taken.Add((foot + new Vector2(0, size.Y * 0.15f), size.X * 0.27f));
                break;
            }
        }
    }

    /// <summary>
    /// The count is of draws, not of marks: a spot on an edge or within 47 of the road is passed
    /// over without another try. Marks neither heed taken nor enter it.
    /// </summary>
    void Mark(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var place = AnyPlace(nearSite: false);
            var surface = SurfaceAt(place);
            if (surface == Surface.Edge || RoadPoints.Any(point => Vector2.Distance(point, place) < RoadHalfWidth + 14))
                continue;

            var grower = site.Land == Land.Shore && surface == Surface.Dry ? Regions.Peaks : region;
            var (sprite, tint) = surface == Surface.Wet && !region.IsLake ? ("wave", region.Water.Foam) : random.Pick(grower.Marks);
            var mark = new Image($"map_{sprite}") { Order = MapOrder.Marks, Color = tint, FlipX = random.Value < 0.5f };
            if (sprite is "wave" or "twinkle")
                mark.Also(Tweener.Alpha(0.1f, 0.9f, random.Range(0.9f, 2.2f), LoopMode.Yoyo));
            root.With(mark.At(place.X, place.Y).Scaled(random.Range(0.6f, 0.95f)));
        }
    }

    void Stand(string prop, Vector2 foot, float scale) =>
        root.With(new Node(prop).At(foot.X, foot.Y, foot.Y * DepthPerUnit).Scaled(scale).With(MapProps.Alive(prop)));

    void Keep(Vector2 foot, Vector2 size, float radius)
    {
        // Stacks circles up the sight's middle. A size of 200 by 180 has radius 84 and gets
        // circles at about 46 and 97, as the next, at 147, is past 126. The radius must be above
        // zero for the height to advance.
        for (float height = radius * 0.55f; height < size.Y * 0.7f; height += radius * 0.6f)
            taken.Add((foot + new Vector2(0, height), radius));
    }

    Vector2 AnyPlace(bool nearSite) =>
        new(nearSite ? Open * random.Range(20f, 300f) : random.Range(-halfWidth, halfWidth),
            Middle + random.Range(-Height / 2, Height / 2));

    /// <summary>
    /// True when a prop stands outside a pond or bay but its top lies over the water. One that
    /// stands in the water passes.
    /// </summary>
    bool HidesWater(Vector2 foot, Vector2 crown) => waters.Exists(water => water.Reach(foot) > 1 && water.Reach(crown) < 0.9f);

    bool IsClear(Vector2 place, float radius) =>
        !taken.Exists(other => Vector2.Distance(other.Place, place) < other.Radius + radius)
        && !Array.Exists(Buttons, button => Vector2.Distance(button, place) < 50 + radius)
        && !Array.Exists(RoadPoints, point => Vector2.Distance(point, place) < RoadHalfWidth + radius);

    Surface SurfaceAt(Vector2 place)
    {
        if (IsSea)
            return Surface.Wet;
        if (hills.Exists(hill => hill.Reach(place) < 0.82f))
            return Surface.Dry;
        // A hill's cliff is drawn below its outline, so a spot with the hill 34 above it counts as
        // cliff too.
        if (hills.Exists(hill => hill.Reach(place) < 1.1f || hill.Reach(place + new Vector2(0, 34)) < 1.1f))
            return Surface.Edge;
        // Find returns a default Blob when no water is near; its radii are zero, which is how the
        // pattern tells it from a real one.
        if (waters.Find(water => water.Reach(place) < 1.14f) is { Radii.X: > 0 } near)
            return near.Reach(place) < 0.7f ? Surface.Wet : Surface.Edge;
        if (crossing is null)
            return region.IsLake ? Surface.Wet : Surface.Dry;

        // Height over the crossing line. At 20 a river gives Edge and a shore Dry. In the last
        // case the water lies above the line, so the signs turn round: 30 is Wet and -60 is Dry.
        float above = place.Y - crossing(place.X);
        return site.Land switch
        {
            Land.River => Math.Abs(above) < 10 ? Surface.Wet : Math.Abs(above) < 44 ? Surface.Edge : Surface.Dry,
            Land.Shore => above > 14 ? Surface.Dry : above < -52 ? Surface.Wet : Surface.Edge,
            _ => above > 24 ? Surface.Wet : above < -56 ? Surface.Dry : Surface.Edge,
        };
    }
}
