namespace Glintmere.Scenes;

/// <summary>Builds the scenery that the world camera shows under the stage list.</summary>
public static class MapSceneryLayout
{
    /// <summary>The height of a tree that stands at a band's upper edge, and of the road's leg above it.</summary>
    const float Overhang = 170;
    const int RowsPerTruck = 4;

    public static Node Build(StageItemManager stages)
    {
        List<MyTweenerActor> effects = [MapProps.SharedEffect(MapProps.RippleEffect), MapProps.SharedEffect(MapProps.GlintEffect)];
        var scenery = new MapScenery
        {
            Rows = stages.m_ContentRoot,
            Animations = new AnimationManager { EarlyEffectActors = effects, RandomLoop = true },
            BuildBand = MapBand.Build,
            Overhang = Overhang,
        };
        return scenery.Named("Scenery").Hidden().Scaled(2 / InterfaceRoot.Height).With(
            scenery.Animations.With(effects.Select(effect => effect.Node)),
            Traffic());
    }

    /// <summary>Food trucks along the whole road, so that one is seldom far from the view.</summary>
    static Node Traffic()
    {
        const int Trucks = MapRoute.Rows / RowsPerTruck;
        var road = new MotionPath { controlPoints = MapRoute.ControlPoints(0, MapRoute.Rows - 1), samples = 6 };
        return road.With(Enumerable.Range(0, Trucks)
            .Select(i => MapProps.Travelling(Truck(), road, speed: 46, start: (i + 0.17f) / Trucks)));

        static Node Truck() => MapProps.Standing("truck").Also(Tweener.Position(new(0, 4, 0), new(0, 6, 0), 0.18f, LoopMode.Yoyo));
    }
}
