namespace Glintmere.Pieces;

/// <summary>Plays what special pieces, their combinations, the boosters and the exploding gimmicks do to the board.</summary>
public sealed partial class AbilityManager : Component
{
    public const float SerialBrustDelay = 0.08f;

    const float RayStep = 0.05f;
    const float SwollenScale = 2.5f;
    const float SwellTime = 0.3f;
    const int ShakeFrames = 6;
    const float LeastShake = 0.02f;

    public static AbilityManager Instance = null!;

    public MatchManager m_MatchMgr = null!;
    public EffectManager m_EffectMgr = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        m_MatchMgr = MatchManager.Instance;
        m_EffectMgr = EffectManager.Instance;
    }

    public void StopAllAbility() => StopAllRoutines();

    /// <summary>Starts an ability. It holds the board, or a ray crossing holes could land after the turn had ended.</summary>
    void Play(IEnumerator<Wait> ability) => StartRoutine(m_MatchMgr.Co_Holding(ability));

    void Freeze() => m_MatchMgr.SpecialEffect = true;

    void Unfreeze() => m_MatchMgr.SpecialEffect = false;

    static void Hit(Board cell, ItemType type) => cell.Brust(true, 0, true, false, type);

    /// <summary>Hits every cell, spreading jam over them when the blast comes from a cell that lies on jam.</summary>
    static void HitAll(IEnumerable<Board> cells, Board source, ItemType type = ItemType.None)
    {
        foreach (var cell in cells)
        {
            Hit(cell, type);
            if (source.m_IsJamBoard)
                cell.JamPanelCreate(0);
        }
    }

    static IEnumerator<Wait> Co_Rings(Board centre, int range, float pause, ItemType type = ItemType.None)
    {
        for (var ring = 1; ring <= range; ring++)
        {
            HitAll(centre.GetBoardAround(ring, true), centre, type);
            yield return Wait.Seconds(pause);
        }
    }

    static IEnumerator<Wait> Shot_Dir(Board? board, SQR_DIR dir, bool jam, ItemType type) =>
        Co_Ray(board, dir, jam, type, RayStep, RayStep);

    static IEnumerator<Wait> BigShot_Dir(Board? board, SQR_DIR dir, bool jam, ItemType type) =>
        Co_Ray(board, dir, jam, type, dir >= SQR_DIR.TOPRIGHT ? 0.056f : 0.04f, SerialBrustDelay);

    static IEnumerator<Wait> Co_Ray(Board? start, SQR_DIR dir, bool jam, ItemType type, float firstStep, float step)
    {
        for (var cell = start; cell is not null; cell = cell[dir])
        {
            Hit(cell, type);
            if (cell.m_Item is SpiralItem || cell.GetPanel<S_TreePanel>() is not null)
                yield break;
            jam = cell.JamPanelCreateCountinue(jam);
            yield return Wait.Seconds(cell == start ? firstStep : step);
        }
    }

    /// <summary>Lifts a piece in front of the board and blows it up, as the wind-up of a big ability.</summary>
    static void Swell(Item piece, float lift, float seconds = SwellTime)
    {
        Tween.KillAll(piece.Node);
        piece.Lift(lift);
        piece.Node.TweenScale(SwollenScale, seconds);
    }

    void Shake(float power) => Play(Co_Shake(power));

    IEnumerator<Wait> Co_Shake(float power)
    {
        for (var frame = 0; frame < ShakeFrames; frame++)
        {
            OffsetPieces(new Vector3(Jolt(power), Jolt(power), 0));
            yield return Wait.Frame;
        }
        OffsetPieces(Vector3.Zero);
    }

    static float Jolt(float power) => App.VisualRandom.Range(LeastShake, power) * (App.VisualRandom.Value < 0.5f ? 1 : -1);

    void OffsetPieces(Vector3 offset)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            if (cell.m_Item is { } piece)
                piece.Body.LocalPosition = offset with { Z = piece.Body.LocalPosition.Z };
        }
    }
}
