/*
 * Builds the nodes of the stage list and hands their parts to the components that run them. Build
 * makes the scroll view and gives the manager templates that refer to methods of this class for a
 * row, the otter and a breaking stage. A row is made without its number, and its Arrange later
 * sets places from the number it is given. LoneButton makes a separate kind of button, which
 * shares the stars and the number style with those in the rows.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>Builds the stage list, its rows of buttons and what stands on them.</summary>
public static class StageListLayout
{
    // The list rests between its two ends as far from the panel's middle as the clip is high. The first row then stands
    // under the awning, and the board past the last stage above the my-stage pin and the shelf's buttons.
    const float ClipHeight = 910;
    /// <summary>
    /// With the clip 910 high, it reaches from 430 above the panel's middle to 480 below it.
    /// </summary>
    const float ClipMiddle = -25;
    const int MarkerOrder = 5;

    static readonly TextStyle Number = Ink.Outlined(33, Color.Hex("#5a1f55"));

    public static StageItemManager Build()
    {
        // One step of the wheel moves the list by one row. StageButtonCount has to match the
        // number of buttons that Row makes, so both come from MapRoute.StagesPerRow.
        var list = new StageItemManager
        {
            m_Scroll = new ScrollView(InterfaceRoot.Span, ClipHeight, clip: false) { WheelStep = MapRoute.RowSpacing }.Named("StageScroll"),
            m_ContentRoot = new RowList(MapRoute.RowSpacing),
            ScrollContainerOrigin = new Template("StageRow", Row),
            PlayableStageOrigin = new Template("PlayableStage", Marker),
            BreakableStageOrigin = new Template("BreakableStage", Breakable),
            MaxStage = MapRoute.Stages,
            StageButtonCount = MapRoute.StagesPerRow,
            ClipSoftness = 10,
            SnapMinimumMagnitude = 2,
        };
        // One number sets both sides, so the backdrop is a square of the span and does not follow
        // ClipHeight.
        list.m_Scroll.Backdrop.Size = new Vector2(InterfaceRoot.Span);
        list.m_Scroll.Content.With(list.m_ContentRoot.At(0, -20));
        return list.Named(nameof(StageItemManager)).With(list.m_Scroll.At(0, ClipMiddle));
    }

    /// <summary>The free-standing kind of stage button, with its gateway and gold box.</summary>
    public static StageItem LoneButton()
    {
        var item = new StageItem
        {
            GateWay = new Template("GateWay", Gateway),
            closeGoldBox = new Template("GoldBox", ClosedBox),
            openGoldBox = new Template("OpenGoldBox", () => Icon("gold_box_open", 100).Also(new OpenGoldBox())),
        };
        return item.With(
            item.BG = new Image(ScrollStageItem.OpenFace),
            item.stageNumberLabel = Text("", Number, 66).At(0, 4),
            Stars(out item.starbg, out item.star));
    }

    static Node Row()
    {
        var row = new ScrollStageItemContainer();
        row.Arrange = number =>
        {
            // A number past the last row leaves everything where it is.
            for (int i = 0; i < row.Children.Count && number < MapRoute.Rows; i++)
            {
                var place = MapRoute.StagePosition(number * MapRoute.StagesPerRow + i);
                // StagePosition measures on the whole map, where y falls by one RowSpacing per
                // row, but a child is placed within its row. Adding the row's own descent takes it
                // out again: row 3 adds three spacings. The 6 is a small lift on top.
                row.Children[i].At(place.X, place.Y + number * MapRoute.RowSpacing + 6);
            }
        };
        // Each row carries the sign for the end of the road, hidden, because it is not known here
        // which row will need it.
        return row
            .With(row.BackGround = new Image().Also(Tweener.Alpha(0.2f, 1, 1.3f, LoopMode.Yoyo)),
                row.PrepareBoard = ComingSoon().Hidden())
            .With(Enumerable.Range(0, MapRoute.StagesPerRow).Select(_ => StageButton()));
    }

    static Node StageButton()
    {
        var item = new ScrollStageItem();
        // The face is a node of its own, so its scale of 0.94 shrinks the pictures but not the 104
        // by 104 button. Whatever is hung under MarkerRoot shrinks with the face.
        var face = new Node("Face").With(
            item.VisibleBG = new Image("stage_halo").At(0, -3).Also(new spriteAlpha()).Hidden(),
            item.StageBG = new Image(),
            item.stageNumberLabel = Text("", Number, 66).At(0, 4),
            Stars(out item.StarBG, out item.star),
            item.StageTypeSprite = new Image().At(43, 27).Scaled(0.85f),
            item.BGRoot = new Node("MarkerRoot"));
        return item.Named("Stage").Also(new Button(104, 104, item.StageSelect) { Face = face }).With(face.Scaled(0.94f));
    }

    /// <summary>
    /// Fills both arrays from left to right, so that one index means the same star in each. The
    /// sockets show from the start and the stars are hidden until earned.
    /// </summary>
    static Node Stars(out Image[] sockets, out Image[] stars)
    {
        (sockets, stars) = (new Image[3], new Image[3]);
        var arc = new Node("Stars");
        for (int i = 0; i < 3; i++)
        {
            // Side runs -1, 0, 1. The outer stars sit at x -30 and 30 and y -35, turned by 16
            // either way, and the middle one hangs 7 lower, which makes the arc.
            int side = i - 1;
            arc.With(new Node("Star").At(side * 30, side == 0 ? -42 : -35).Turned(side * 16).With(
                sockets[i] = new Image("star_blank_03").Scaled(0.86f),
                stars[i] = Icon("icon_star", 38).Hidden()));
        }

        return arc;
    }

    // Past the last stage the otter has no stage to stand on, so it waits beside the sign. Both stand as high as the road's
    // last stages allow, clear of the my-stage pin below them.
    static Node ComingSoon() => new Node("ComingSoon").With(
        new Image("stage_signboard").At(-46, 132).Scaled(0.66f).With(Text(TextId.MoreStagesSoon, Ink.Heading, 324, 88).At(0, 6)),
        new Image("kit_glow", 84, 22) { Color = Ink.Night.Faded(0.55f) }.At(-226, 140),
        Icon("otter_point", 100).At(-230, 186).Also(Tweener.Position(new(-230, 186, 0), new(-230, 193, 0), 0.9f, LoopMode.Yoyo)));

    /// <summary>The otter, who hops down onto the stage to play and fidgets there.</summary>
    static Node Marker()
    {
        // The pivot is the middle of the lower edge, so the otter breathes upwards from its feet
        // and turns about them.
        var otter = new Image("otter_idle", 90, 105) { Pivot = new Vector2(0.5f, 0), Order = MarkerOrder };
        // The otter drops in from 70 above, bounces once and goes on to Idle, to which each fidget
        // also returns. Clips that move it end at height 0, scale 1 or angle 0, so that the next
        // state starts without a jump. Keep that for new ones.
        var poses = new Animator()
            .State("Initialize", Pose(0.55f, "otter_cheer").Y(otter, (0, 70), (0.25f, 0), (0.38f, 12), (0.55f, 0)), then: "Idle")
            .State("Idle", Pose(1.8f, "otter_idle", loop: true).ScaleY(otter, (0, 1), (0.9f, 1.04f), (1.8f, 1)))
            .State("Eye", Pose(0.16f, "otter_idle_blink"), then: "Idle")
            .State("mouth", Pose(0.9f, "otter_cheer").Y(otter, (0, 0), (0.22f, 18), (0.45f, 0), (0.67f, 12), (0.9f, 0)), then: "Idle")
            .State("ear_move", Pose(0.8f, "otter_idle").Rotation(otter, (0, 0), (0.2f, 7), (0.5f, -7), (0.8f, 0)), then: "Idle")
            .State("face", Pose(0.8f, "otter_cheer_blink"), then: "Idle")
            .State("weapon", Pose(1.2f, "otter_point"), then: "Idle");
        // The rays lie beside the perch and not under it, so they do not move with the otter.
        // Their order of -1 keeps them behind it.
        var shine = new Image("kit_rays", 220, 220) { Order = -1, Color = Color.Hex("#fffbd0") }.Also(new Rotate { Speed = -18 });
        return new CharacterIdle().With(shine, new MarkerPerch().With(otter.Also(poses)));

        // Sets the picture at time 0, so each state brings its own and none has to restore the one
        // before.
        AnimationClip Pose(float seconds, string sprite, bool loop = false) =>
            new AnimationClip(seconds, loop).Frames(otter, (0, sprite));
    }

    static Node Breakable()
    {
        var effect = new BreakableStage { PreDelay = 0.6f, BrokenDelay = 1 };
        // One image is both the stage's picture and the board that shakes. Crumbs fly out and drop
        // under gravity, while the twinkles have none set and are slowed by drag.
        return effect.With(
            effect.BreakBoard = (effect.StageImage = new Image()).Also(new Shake()),
            effect.BreakParticleSystem = new ParticleEmitter("stage_crumb")
            {
                Burst = 18,
                Radius = (10, 40),
                Speed = (140, 320),
                Gravity = 900,
                Size = (16, 30),
                Spin = (-400, 400),
                Lifetime = (0.5f, 0.9f),
            },
            effect.BreakParticleSystem_2 = new ParticleEmitter("map_twinkle")
            {
                Burst = 10,
                Speed = (80, 200),
                Drag = 3,
                Size = (24, 44),
                Lifetime = 0.7f,
            });
    }

    static Node Gateway()
    {
        var gate = new gateway();
        return gate.With(gate.gatewaybg = new Image().At(0, 30), Text("", Ink.Body with { Size = 26 }, 52).At(14, 75));
    }

    static Node ClosedBox()
    {
        var (box, picture) = (new GoldBox(), Icon("gold_box", 100));
        var opening = new AnimationClip(0.6f).Rotation(picture, (0, 0), (0.15f, 10), (0.3f, -10), (0.45f, 8), (0.6f, 0))
            .OnEnd(box.ChangeGoldBox);
        // The box rests in Shut until GoldBox.Opening turns true. It then rocks for 0.6 seconds
        // and ends upright, and only after that does ChangeGoldBox run. No transition leads back
        // to Shut.
        var animator = new Animator()
            .State("Shut", new AnimationClip(1))
            .State("Opening", opening)
            .When(GoldBox.Opening, true, "Shut", "Opening");
        return box.Also(animator, new Button(100, 90, box.openAniSetting)).With(picture);
    }
}
