/*
 * Slides an arrow across its cell in the direction in which pieces drop, and passes the wave on
 * through the board's GravityReference. Play starts Co_Slide, which calls Play on the downstream
 * arrows shortly after its own start, and a click on a piece swaps a running slide for Co_Fade.
 * Both routines go through Run, so one at most is driving the sprite. The static useDefaultGravity
 * is shared by all cells and turns false as soon as an arrow plays for a side other than U.
 */
namespace Glintmere.Presentation;

/// <summary>A cell's drop arrow. Each arrow starts those downstream of it, so a wave runs down every drop chain.</summary>
public sealed class GravityDisplayer : Component
{
    const float RunTime = 0.8f;
    /// <summary>
    /// 0.8 * 0.15 gives 0.12 seconds per cell, so the fifth arrow of a chain starts about 0.48
    /// seconds after the first.
    /// </summary>
    const float HandOverTime = RunTime * 0.15f;
    const float FadeTime = 0.3f;
    const float Slide = 0.52f;

    static readonly Vector3 offset = new(0, 0, -10);

    public IReadOnlyList<string> DropDirections = [];
    public Sprite target = null!;
    public Curve alphaCurve = null!;
    public Curve positionCurve = null!;

    Board m_Board = null!;
    Routine? AnimationRoutine;

    /// <summary>While this is false the waiting board shows its arrows again from time to time.</summary>
    public static bool useDefaultGravity { get; set; }

    public static void ClearData() => useDefaultGravity = true;

    /// <summary>Decides at a stage's start whether its arrows come again, since a tutorial skips their first showing.</summary>
    public static void Prepare(Stage stage)
    {
        // A stage without any directions passes too, since All is true for an empty list.
        if (stage.DropDirs.All(sides => sides.All(side => side == DROP_DIR.U)))
            ClearData();
        else
            useDefaultGravity = false;
    }

    /// <summary>
    /// The side is where pieces come from, so the arrow moves the opposite way: U gives a slide of
    /// 0.52 downwards.
    /// </summary>
    public static Vector3 GetDropPosition(DROP_DIR from) => from switch
    {
        DROP_DIR.U => new(0, -Slide, 0),
        DROP_DIR.D => new(0, Slide, 0),
        DROP_DIR.L => new(Slide, 0, 0),
        DROP_DIR.R => new(-Slide, 0, 0),
        _ => Vector3.Zero,
    };

    public void Play()
    {
        var from = m_Board.Drop_Dir;
        if (from != DROP_DIR.U)
            useDefaultGravity = false;

        // The list is indexed by the enum's number, so its sprites must stand in the order of
        // DROP_DIR.
        target.SpriteName = DropDirections[(int)from];
        Run(Co_Slide(GetDropPosition(from)));
    }

    public void Disable()
    {
        if (AnimationRoutine is { IsRunning: true })
            Run(Co_Fade());
    }

    public void OnClickItem(Item item) => Disable();

    protected override void OnCreate()
    {
        m_Board = Node.Get<Board>()!;
        // Registers the arrow on its board, which is how the arrow upstream finds it in Co_Slide.
        m_Board.m_GravityDisplayer = this;
    }

    protected override void OnEnable() => Item.OnItemClick += OnClickItem;

    protected override void OnDisable()
    {
        Item.OnItemClick -= OnClickItem;
        target.Alpha = 0;
    }

    void Run(IEnumerator<Wait> animation)
    {
        // Slide and fade both write the alpha, so the old routine must stop first. A slide stopped
        // before its hand-over does not pass the wave on.
        StopRoutine(AnimationRoutine);
        AnimationRoutine = StartRoutine(animation);
    }

    IEnumerator<Wait> Co_Slide(Vector3 slide)
    {
        bool handedOver = false;
        target.Node.LocalPosition = offset;
        for (float time = 0; time < RunTime; time += App.Clock.Delta)
        {
            // A fixed panel holds back the arrow's look but not its clock, so the wave still
            // reaches the cells downstream.
            if (!m_Board.IsPanelFixed)
            {
                target.Alpha = alphaCurve.At(time / RunTime);
                target.Node.LocalPosition = slide * Math.Clamp(positionCurve.At(time / RunTime), 0, 1) + offset;
            }

            if (time > HandOverTime && !handedOver)
            {
                handedOver = true;
                foreach (var downstream in m_Board.GravityReference)
                    downstream.m_GravityDisplayer?.Play();
            }

            yield return Wait.Frame;
        }

        target.Alpha = 0;
    }

    IEnumerator<Wait> Co_Fade()
    {
        float from = target.Alpha;
        for (float time = 0; time < FadeTime; time += App.Clock.Delta)
        {
            if (!m_Board.IsPanelFixed)
                target.Alpha = from * (1 - time / FadeTime);
            yield return Wait.Frame;
        }

        target.Alpha = 0;
    }
}
