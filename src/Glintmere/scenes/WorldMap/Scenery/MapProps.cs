/*
 * Builds the nodes that show the map's props: pictures pivoted at the foot, with swaying, hopping,
 * smoke or other motion attached. MapBand stands props through Alive, which starts from Standing
 * and picks the motion by name, while boats and butterflies go round through Circling and
 * Travelling. SizeOf gives the unscaled size by which room is reserved, so it must agree with the
 * pivot that Standing sets. The class keeps no state, and callers place what it returns.
 */
namespace Glintmere.Scenes;

/// <summary>Stands the map's pictures on their feet, and gives each kind the motion that suits it.</summary>
public static class MapProps
{
    public const string RippleEffect = "Ripple";
    public const string GlintEffect = "Glint";

    /// <summary>How far above its lower edge every prop's picture meets the ground.</summary>
    const float Foot = 24;

    /// <summary>
    /// The chopping block is drawn as a bare stump because Alive adds the axe as a node of its own.
    /// </summary>
    public static string SpriteOf(string prop) => prop == "chopping_block" ? "map_stump" : $"map_{prop}";

    /// <summary>Its width, and its height above the ground.</summary>
    public static Vector2 SizeOf(string prop) => (App.Art.Find(SpriteOf(prop))?.Size ?? default) - new Vector2(0, Foot);

    public static Image Standing(string prop)
    {
        var picture = new Image(SpriteOf(prop)) { Order = MapOrder.Props };
        // Puts the pivot on the ground line, so that placing the node places the foot: a picture
        // 120 high gets 24 / 120 = 0.2. Max keeps the share at 1 or less for a picture lower than
        // 24.
        picture.Pivot = new Vector2(0.5f, Foot / Math.Max(Foot, picture.Height));
        return picture;
    }

    public static Node Alive(string prop)
    {
        // Animations put a node back only when its place is not the origin.
        var body = Standing(prop).At(0, 1).Node;
        // The word before the first underscore picks the motion, so variants of a prop share one:
        // "chopping_block" is matched as "chopping". A word without a case gives a still picture.
        // The motions act on this inner body, and the node that MapBand.Stand wraps round it keeps
        // the prop's place and scale.
        return prop.Split('_')[0] switch
        {
            "tree" or "willow" or "palm" or "cherry" or "pine" or "biscuit" => body.Also(Sway(2, 1.6f)),
            "flowers" or "reeds" or "lollipop" => body.Also(Sway(5, 1.1f)),
            "bush" or "gumdrops" or "mushrooms" or "strawberries" or "scoops" => body.Also(new Spring { DelayTime = 2.5f }),
            "frog" or "penguin" =>
                body.Also(new Spring { IsCantLoop = true }, new Jump { IsLoop = true, DelayTime = 1.4f, RepeatTime = 0.45f }),
            "sheep" => body.Also(new Spring { DelayTime = 2 }, new Reverse { DelayTime = 4, RepeatTime = 0.25f }),
            "duck" or "lantern" =>
                body.Also(new Dounce { IsLoop = true, EffectName = RippleEffect, RandomStartDelay = true, UpMove = 3, DownMove = 3 }),
            "lotus" or "lily" =>
                body.Also(new csLotusAnim { delay = 1, minMoveRange = 2, maxMoveRange = 5, minTime = 2, maxTime = 3.5f }),
            "crystals" or "lamp" => body.With(new EffectActpr { EffectName = GlintEffect }.At(-6, 56)),
            "puffball" => Puffing(body),
            "chopping" => body.With(Axe()),
            "windmill" =>
                body.With(new Image("map_windmill_sails") { Order = MapOrder.Props }.At(0, 118).Also(new Rotate { Speed = -28 })),
            "moon" or "great" => body.Also(Tweener.Position(new(0, 0, 0), new(0, 6, 0), 2.4f, LoopMode.Yoyo)),
            "balloon" => body.Also(Tweener.Position(new(0, 50, 0), new(0, 74, 0), 2.8f, LoopMode.Yoyo)),
            "bakery" => body.With(Smoke(47, 168)),
            "cabin" => body.With(Smoke(52, 158)),
            "teapot" => body.With(Smoke(-96, 98)),
            "cauldron" => body.With(Smoke(-8, 98)),
            "vent" => body.With(Smoke(0, 30, size: 16)),
            "volcano" => body.With(Smoke(0, 152, size: 52), Spatter()),
            _ => body,
        };
    }

    /// <summary>Something that goes round an oval, facing its way.</summary>
    public static Node Circling(Node traveller, Vector2 radii, float speed, float start)
    {
        // The first point is repeated at the end to close the oval. The path is also the parent of
        // the traveller, so placing the returned node moves the whole circuit.
        var path = new MotionPath
        {
            controlPoints = [new(radii.X, 0, 0), new(0, -radii.Y, 0), new(-radii.X, 0, 0), new(0, radii.Y, 0), new(radii.X, 0, 0)],
        };
        return path.With(Travelling(traveller, path, speed, start));
    }

    /// <summary>
    /// The follower moves an outer node, which leaves the traveller's own scale and tweens, such as
    /// a boat's rocking, undisturbed.
    /// </summary>
    public static Node Travelling(Node traveller, MotionPath path, float speed, float start) =>
        new FollowMotionPath { motionPath = path, speed = speed, startPosition = start, loop = true }
            .With(new Upright().With(traveller));

    public static Node Butterfly(string sprite)
    {
        var wings = new Image(sprite) { Order = MapOrder.Air };
        // The clip begins and ends at 0.8, so the loop doesn't jump, and that matches the scale
        // given to the wings below; change the two together.
        var flutter = new Animator()
            .State("Flutter", new AnimationClip(0.3f, loop: true).ScaleX(wings, (0, 0.8f), (0.15f, 0.25f), (0.3f, 0.8f)));
        return wings.Scaled(0.8f).Also(flutter, new WorldMapAnimSelecter { anim = flutter, animName = "Flutter" });
    }

    /// <summary>
    /// The places are read twice, once for each sprite, so pass a finished list: a lazy sequence of
    /// random places would put a blob and its bubble in different spots.
    /// </summary>
    public static Node JamBubbles(IEnumerable<Vector2> places)
    {
        Node[] At(string sprite) =>
            [.. places.Select(place => new Image(sprite) { Order = MapOrder.Marks }.At(place.X, place.Y).Node)];
        var lava = new csEffLava
        {
            LavaUps = At("map_jam_blob"),
            LavaBubbles = At("map_jam_bubble"),
            minDelay = 0.35f,
            minSize = 0.55f,
            maxSize = 1,
            bubbleScale = 1.5f,
            minTime = 0.9f,
            maxTime = 1.6f,
        };
        return lava.With(lava.LavaUps).With(lava.LavaBubbles);
    }

    /// <summary>
    /// RippleEffect gives a ring that grows as it fades, and any other name gives the twinkle.
    /// Origin can be set only afterwards, since the actor is taken from the template's own sample.
    /// </summary>
    public static MyTweenerActor SharedEffect(string name)
    {
        var origin = new Template(name, () => new MyTweenerActor { IsPublicObj = true }.With(name == RippleEffect
            ? new Image("map_ripple") { Order = MapOrder.Marks }.Also(Tweener.Scale(0.5f, 1.2f, 1), Tweener.Alpha(0.8f, 0, 1))
            : new Image("map_twinkle") { Order = MapOrder.Air }.Also(Tweener.Scale(0, 1.2f, 0.6f, LoopMode.Yoyo))));
        var effect = origin.Sample.Get<MyTweenerActor>()!;
        effect.Origin = origin;
        return effect;
    }

    static Rocking Sway(int degrees, float seconds) => new() { RotateZ_Max = degrees, RotateZ_Min = -degrees, RepeatTime = seconds };

    /// <summary>
    /// The position counts from the prop's foot. At 1.5 puffs a second, each living 2.2 seconds,
    /// about three show at a time.
    /// </summary>
    static Node Smoke(float x, float y, float size = 26) => new ParticleEmitter("map_puff")
    {
        Order = MapOrder.Air,
        PlayOnEnable = true,
        Loop = true,
        Duration = 1,
        Rate = 1.5f,
        Lifetime = 2.2f,
        Size = size,
        Direction = (68, 88),
        Speed = (20, 28),
        Color = Color.White.Faded(0.75f),
        SizeOverLife = Curve.Linear((0, 0.3f), (1, 1.4f)),
    }.At(x, y);

    static Node Spatter() => new ParticleEmitter("map_jam_blob")
    {
        Order = MapOrder.Air,
        PlayOnEnable = true,
        Loop = true,
        Duration = 2.6f,
        Burst = 7,
        Lifetime = 1,
        Size = (10, 18),
        Direction = (60, 120),
        Speed = (130, 190),
        Gravity = 340,
        Spin = (-200, 200),
    }.At(0, 150);

    static Node Puffing(Node body)
    {
        var plant = new csEffPlant();
        var seeds = new ParticleEmitter("map_puff")
        {
            Order = MapOrder.Air,
            Burst = 7,
            Direction = (20, 160),
            Speed = (40, 80),
            Drag = 1.5f,
            Size = (6, 10),
            Lifetime = 1.5f,
        };
        // The plant squashes until 3.5 and springs up by 3.65; the event at 3.6 falls within that
        // spring, so the puff goes with the sneeze.
        var sneeze = new AnimationClip(4.5f, loop: true).ScaleY(body, (3, 1), (3.5f, 0.8f), (3.65f, 1.15f), (3.9f, 1))
            .Event(3.6f, plant.playEff);
        return body.Also(plant, new Animator().State("Sneeze", sneeze)).With(seeds.At(0, 44));
    }

    static Node Axe()
    {
        var axe = Standing("axe").At(46, 18);
        var chips = new ParticleEmitter("stage_crumb")
        {
            Order = MapOrder.Air,
            Burst = 6,
            Direction = (50, 130),
            Speed = (80, 150),
            Gravity = 400,
            Size = (7, 12),
            Spin = (-400, 400),
            Lifetime = 0.6f,
        };
        // The chips are listed so that the manager can play them, and also parented to it so that
        // they belong to the scene.
        var effect = new AxeEffect { axeParticle = new ParticleManager { m_ListParticle = [chips] }.With(chips.At(0, 30)) };
        // The axe rests at 58 for half a second, is drawn back slowly to -24, and strikes in the
        // last 0.15 seconds. The chips are tied to the clip's end because that is when the blow
        // lands, and the equal first and last angles let it loop without a jump.
        var chop = new AnimationClip(1.8f, loop: true).Rotation(axe, (0, 58), (0.5f, 58), (1.4f, -20), (1.65f, -24), (1.8f, 58))
            .OnEnd(effect.PlayParticle);
        return effect.Also(new Animator().State("Chop", chop)).With(axe, effect.axeParticle);
    }
}
