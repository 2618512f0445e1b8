/*
 * Builds the three pieces of the top bar: the moves dial, the porthole with its otter in a boat,
 * and the goal panel with its score gauge. Each method stores the labels, pictures and animators
 * that change during play in the hud's fields while it assembles the tree, so those fields are set
 * only once the method has run. Goals, ticks, lit stars and the alarm start hidden, and PopsIn
 * gives ticks and stars their bounce.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

public static partial class StageHud
{
    // The goals and the gauge are placed in small units of their own, and enlarged to fill the panel.
    const float GoalZoom = 1.42f, GaugeZoom = 1.32f;

    static readonly TextStyle movesInk = new(64, Color.White) { Outline = 4.5f, Shadow = 3, OutlineColor = Color.Bytes(65, 0, 0) };
    /// <summary>
    /// Outlined works out an outline of 2 and a shadow of 2 from the size 22. The copies made below
    /// with other sizes keep those widths, since only the size is replaced.
    /// </summary>
    static readonly TextStyle ribbonInk = Ink.Outlined(22, Color.Hex("#41197f"));

    static Node MovesDial(UI_ThreeMatch hud) => new Image("hud_moves_dial").With(
        hud.MoveAlarm = new Image("hud_moves_alarm").Hidden().Also(Tweener.Scale(0.97f, 1.04f, 0.5f, LoopMode.Yoyo)),
        hud.MoveLabel = Text("", movesInk, 94).At(0, 3),
        new Image("hud_ribbon").At(0, -64).With(Text(TextId.HudMoves, ribbonInk, 110)));

    static Node Porthole(UI_ThreeMatch hud)
    {
        // Both otters sit at the same spot in the boat, and one is shown at a time.
        Node resting = Otter("idle", 108), cheering = Otter("cheer", 108).Hidden();
        var boat = new Node("Boat").With(resting.At(0, 40), cheering.At(0, 40), new Image("hud_boat").Scaled(0.86f).At(0, 2));
        var water = new Image("hud_wave").Scaled(0.9f).At(0, -39);

        // The first and last keys agree, so the loop closes without a jump. The boat bobs twice
        // for each roll.
        var adrift = new AnimationClip(3.2f, loop: true)
            .Rotation(boat, (0, -2.5f), (1.6f, 2.5f), (3.2f, -2.5f))
            .Y(boat, (0, -25), (0.8f, -23), (1.6f, -25), (2.4f, -23), (3.2f, -25));
        // Ends at the angle and height where Adrift begins, so the return is smooth. The water's
        // first and last keys repeat its resting height of -39; change them together. The otter
        // cheers between 0.2 and 1.7 seconds, so the resting one is back before the clip ends.
        var wave = new AnimationClip(2)
            .Rotation(boat, (0, -2.5f), (0.35f, 12), (0.85f, -10), (1.4f, 5), (2, -2.5f))
            .Y(boat, (0, -25), (0.5f, -14), (1, -27), (1.5f, -21), (2, -25))
            .Y(water, (0, -39), (0.45f, -34), (1, -40), (2, -39))
            .Track(time => resting.Active = !(cheering.Active = time is > 0.2f and < 1.7f));

        hud.shipAni = new Animator().State("Adrift", adrift).State("Wave", wave, then: "Adrift").OnTrigger("wave", "Adrift", "Wave");
        return new Image("hud_porthole").Also(hud.shipAni).With(
            boat,
            water,
            new Image("hud_ribbon").At(0, -64).With(
                Text(TextId.HudStage, ribbonInk with { Size = 20 }, 66).At(-23, 0),
                hud.Stage = Text("", ribbonInk with { Size = 27, Color = Color.Hex("#ffe97a") }, 44).At(34, 0)));
    }

    static Node GoalPanel(UI_ThreeMatch hud)
    {
        // The list must be filled before the tree below reads it to hang the four slots.
        hud.m_ListGoalItem = [Goal(), Goal(), Goal(), Goal()];
        return new Image("hud_goal_panel").With(
            new Image("hud_tab", 120, 34).At(0, 84).With(Text(TextId.HudGoal, new TextStyle(19, Color.Hex("#fff1d2")), 98).At(0, 1)),
            new Node("Goals").At(3, 22).Scaled(GoalZoom).With(hud.m_ListGoalItem.Select(goal => goal.Node)),
            ScoreTarget(hud).At(0, 22),
            Gauge(hud).At(0, -42),
            new Image("hud_tab", 150, 34).At(0, -82).With(
                hud.ScoreLabel = Text("0", new TextStyle(22, Color.Hex("#ffe97a")), 124).At(0, 1)));
    }

    // A score stage's goal: the target beside a trophy, which is ticked like any other goal once the score is reached.
    static Node ScoreTarget(UI_ThreeMatch hud) => new Node("ScoreGoal").With(
        hud.m_ScoreMission = Text("", Ink.Light with { Size = 38, Outline = 4 }, 212).At(34, -1).Hidden().With(
            new Node("Trophy").At(-152, 2).With(Glow(120, Color.Hex("#ffe27a")), Icon("icon_trophy", 84)),
            hud.m_ScoreClearCheck = new Image("hud_check").At(-126, -22).Scaled(1.2f).Hidden().Also(PopsIn(1.2f))));

    static GoalItem Goal()
    {
        var goal = new GoalItem();
        // Undoes the panel's zoom, since 1.42 times 1 / 1.42 is 1: an icon of 66 shows at 66,
        // while a slot moved by 10 lands 14.2 away.
        return goal.Hidden().With(new Node("Look").Scaled(1 / GoalZoom).With(
            goal.m_Sprite = Icon(null, 66).At(0, 4),
            goal.m_Label = Text("", Ink.Light with { Size = 27, Outline = 3.5f }, 56).At(14, -24),
            goal.m_Check = new Image("hud_check").At(16, -21).Hidden().Also(PopsIn(1))));
    }

    static Node Gauge(UI_ThreeMatch hud) => new Image("hud_gauge_track").Scaled(GaugeZoom).With(
        hud.ScoreGauge = new Image("hud_gauge_fill") { Fill = 0 },
        hud.Score1_trm = StarMark(-30, out hud.Star1),
        hud.Score2_trm = StarMark(30, out hud.Star2),
        hud.Score3_trm = StarMark(95, out hud.Star3));

    /// <summary>
    /// The lit star lies over the dim one, so showing it is enough to light the mark.
    /// </summary>
    static Node StarMark(float x, out Node lit) => new Node("Mark").At(x, 1).With(
        new Image("hud_star_dim").Scaled(0.8f),
        lit = new Image("hud_star_lit").Hidden().Also(PopsIn(0.98f)));

    /// <summary>
    /// The size is the scale the node settles at, and must match any scale given to the node,
    /// because the clip overwrites it. At 1.2 the tick peaks at 1.92 and rests at 1.2. The lambda
    /// reads the animator's node as it plays, so the animator must be attached by then, and each
    /// node needs its own.
    /// </summary>
    static Animator PopsIn(float size)
    {
        var animator = new Animator();
        var bounce = Curve.Smooth((0, 0), (0.16f, 1.6f), (0.3f, 0.9f), (0.4f, 1));
        return animator.State("Pop", new AnimationClip(0.4f).Track(scale => animator.Node.Scaled(scale * size), bounce));
    }
}
