/*
 * Plays the opening as one timeline: Build makes a single AnimationClip, and the helpers that move
 * something each return a node and key its motion onto that clip. The finished clip goes to the
 * IntroScreen. Spray and Glints take no clip; they are emitters that start by their own delays, so
 * their timing has to be kept in step with the clip by hand. Positions hang on the water line and
 * on the ring's centre, which the constants share among the helpers.
 */
namespace Glintmere.Scenes;

/// <summary>The opening: a drop falls into the lake, and the otter comes up in a ring of sweets.</summary>
public static class IntroScene
{
    const float LakeY = -130;
    /// <summary>
    /// The moment the drop lands. The otter's later keys don't move with it, so a value above 0.6
    /// would put its first key (Splash + 0.08) after its second at 0.68.
    /// </summary>
    const float Splash = 0.3f;
    const float RingRadius = 215;
    const float RingY = 30;

    public static Node Build()
    {
        var camera = new Camera(size: 1);
        var movie = new AnimationClip(IntroScreen.Seconds);
        var root = new InterfaceRoot(camera);
        var picture = new Pane().With(
            Sunburst(movie),
            new Image("intro_lake").At(0, LakeY),
            Ripple(movie, Splash),
            Ripple(movie, Splash + 0.22f),
            Ripple(movie, Splash + 0.5f),
            Spray(),
            Otter(movie),
            Foam(movie),
            Drop(movie),
            new Node("Sweets").With(Enumerable.Range(0, MatchDefine.MaxColor).Select(i => Sweet(movie, i))),
            Glints());
        // Only the picture fades; the white block is its sibling, so it stays solid behind the
        // fade.
        movie.Alpha(picture, (0, 0), (0.15f, 1), (1.75f, 1), (1.98f, 0));

        // Shrinks the picture when the root is narrower than the design width, and the cap of 1
        // keeps wide screens from enlarging it.
        return new IntroScreen(movie).With(camera, root.With(
            new Block(Color.White, InterfaceRoot.Span, InterfaceRoot.Span),
            picture.Scaled(Math.Min(1, root.Extent.X / InterfaceRoot.Width))));
    }

    static Node Sunburst(AnimationClip movie)
    {
        var burst = new Node("Sunburst").At(0, RingY).With(
            new Image("kit_glow", 1000, 1000) { Color = Color.Hex("#ffd9ea") },
            new Image("kit_rays", 860, 860) { Color = Color.Hex("#ffd66b") },
            new Image("kit_glow", 520, 520) { Color = Color.Hex("#fff6d6") });
        // The rotation is worked out from the clip's time, not added up per frame, so it doesn't
        // depend on the frame rate.
        movie.Scale(burst, (Splash, 0), (0.85f, 1)).Track(time => burst.Rotation = -18 * time);
        return burst;
    }

    static Node Ripple(AnimationClip movie, float at)
    {
        // The last ring starts at 0.8 and is gone at 1.7, just before the picture starts to fade
        // at 1.75.
        var ring = new Image("intro_ripple").At(0, LakeY);
        movie.Scale(ring, (at, 0.1f), (at + 0.3f, 0.7f), (at + 0.9f, 1.05f)).Alpha(ring, (at, 0), (at + 0.06f, 1), (at + 0.9f, 0));
        return ring;
    }

    static Node Foam(AnimationClip movie)
    {
        var foam = new Image("intro_foam").At(0, LakeY);
        movie.Scale(foam, (Splash + 0.05f, 0), (Splash + 0.22f, 1.1f), (Splash + 0.35f, 1));
        return foam;
    }

    static Node Drop(AnimationClip movie)
    {
        var drop = new Image("item_04");
        // Halfway to the splash, at 0.15, the eased fraction is 0.25, so the drop is at 420 - 0.25
        // * 550 = 282.5. The Min holds it at the lake afterwards, where the ScaleY keys flatten it
        // to nothing.
        movie.Track(time => drop.At(0, float.Lerp(420, LakeY, Ease.InQuad.At(Math.Min(time / Splash, 1)))))
            .ScaleY(drop, (0, 1), (Splash - 0.04f, 1.35f), (Splash + 0.04f, 0));
        return drop;
    }

    static Node Otter(AnimationClip movie)
    {
        var otter = new Image("otter_idle");
        // Heights are measured from the water line, since the parent pane sits at LakeY: resting
        // at 100 means -30 in the picture.
        movie.Y(otter, (Splash + 0.08f, -170), (0.68f, 128), (0.9f, 100), (1.3f, 108), (1.8f, 100))
            .Rotation(otter, (0.7f, 0), (1.05f, 4), (1.5f, -3), (2, 2))
            .Frames(otter, (0, "otter_idle"), (1.25f, "otter_idle_blink"), (1.37f, "otter_idle"));
        // The clip's lower edge is the water line, which hides whatever part of the otter is still
        // below it.
        var aboveWater = new Pane { Clip = new Rect(new(-200, 0), new(200, 400)) };
        return aboveWater.At(0, LakeY).With(otter);
    }

    /// <summary>Leaps from the splash to its place on an arch over the otter, and bobs there.</summary>
    static Node Sweet(AnimationClip movie, int index)
    {
        // Six sweets span the half circle from 180 degrees on the left to 0 on the right. Index 1
        // stands at 144 degrees, so x is about -174, y about 156 and the tilt about 12, and it
        // leaves at 0.39.
        float angle = float.DegreesToRadians(180 - index * 36), at = Splash + 0.04f + index * 0.05f;
        float x = RingRadius * MathF.Cos(angle), y = RingY + RingRadius * MathF.Sin(angle), tilt = -x / 14;
        var sweet = new Image($"item_0{index + 1}");
        movie.X(sweet, (at, 0), (at + 0.2f, x * 0.75f), (at + 0.45f, x))
            .Y(sweet, (at, LakeY), (at + 0.32f, y + 46), (at + 0.6f, y - 6), (at + 1, y + 8), (at + 1.4f, y - 4))
            .Scale(sweet, (at, 0), (at + 0.32f, 1.35f), (at + 0.55f, 1.2f))
            .Rotation(sweet, (at, tilt * 12), (at + 0.55f, tilt));
        return sweet;
    }

    static Node Spray() => new ParticleEmitter("intro_droplet")
    {
        PlayOnEnable = true,
        Delay = Splash,
        Burst = 22,
        Box = new Vector2(140, 0),
        Direction = (40, 140),
        Speed = (480, 860),
        Gravity = 1900,
        Lifetime = (0.4f, 0.65f),
        Size = (12, 26),
    }.At(0, LakeY);

    /// <summary>
    /// Emission runs from 0.6 to 1.7, so it stops just before the picture fades.
    /// </summary>
    static Node Glints() => new ParticleEmitter("kit_sparkle")
    {
        PlayOnEnable = true,
        Delay = 0.6f,
        Duration = 1.1f,
        Rate = 26,
        Radius = (150, 310),
        Speed = (5, 30),
        Lifetime = (0.4f, 0.7f),
        Size = (22, 48),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
        Colors = [Color.Hex("#ffb92e"), Color.Hex("#ff8fbd"), Color.Hex("#5cc8ff")],
    }.At(0, RingY);
}
