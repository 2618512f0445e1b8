/*
 * Tracks progress in two parallel lists: the rules' list changes as soon as a hit counts, the
 * HUD's when the icon lands, and winning is judged by the first alone. MissionSetting has to run
 * before the rest, since it sets the stage and fills both lists in the same order. One slot number
 * then addresses both lists, the flight counters and the HUD. Losing depends on the bomb flag and
 * on the move limit in the stage record.
 */
namespace Glintmere.Engine;

/// <summary>The goals of the stage in play and its move limit.</summary>
public sealed partial class MissionManager : Component
{
    /// <summary>
    /// Sizes the flight counters and caps both goal lists, so a slot number stays within each of
    /// them.
    /// </summary>
    const int MostGoals = 4;
    const int SlowestFlight = 5;

    public static MissionManager Instance = null!;

    public Stage CSD = null!;

    /// <summary>The goals as the rules see them: a hit counts at once.</summary>
    public readonly List<MissionInfo> List_MsInfo_PC = [];

    /// <summary>The goals as the HUD shows them: a hit counts when its icon lands.</summary>
    public readonly List<MissionInfo> List_MsInfo_UI = [];
    public bool IsTimeBombOver;
    /// <summary>
    /// Gives the fail animation its place; when null, the explosion is skipped.
    /// </summary>
    public Item? TimeBombOver;
    public FailType m_FailType;

    /// <summary>For each goal, the place of the next icon in its flock; later ones start slower.</summary>
    readonly int[] oder_speed = new int[MostGoals];

    static MatchManager Matchmgr => MatchManager.Instance;

    static UI_ThreeMatch MatchUI => UI_ThreeMatch.Instance;

    public void MissionSetting(Stage stage)
    {
        CSD = stage;
        m_FailType = FailType.None;
        IsTimeBombOver = false;
        TimeBombOver = null;
        MoveLimitInit();
        MatchUI.ScoreUIInit();

        // Must come before the lists are filled, since it changes counts and may insert a stele
        // goal at the front. That goal then takes one of the four places, and goals beyond the
        // fourth enter neither list.
        LayoutGoals.Apply(stage);
        FoodSetting();
        if (stage.missionInfo.Count > MostGoals)
            Log.Error("미션갯수가 4개 초과!!!!");
        foreach (var goals in new[] { List_MsInfo_PC, List_MsInfo_UI })
        {
            goals.Clear();
            // Each list gets its own copies. With shared objects a hit would be subtracted twice,
            // and play would alter the counts in the stage record.
            goals.AddRange(stage.missionInfo.Take(MostGoals).Select(CopyOf));
        }
        MatchUI.MissionInit(List_MsInfo_UI, stage.isScoreMission, GoalItem.ShownColour(stage));
        SequenceInit();
    }

    public void SequenceInit() => Array.Clear(oder_speed);

    /// <summary>Counts a hit towards the first open goal of the kind; its icon flies from <paramref name="target"/>.</summary>
    public void MissionApply(Node? target, MissionType type, MissionKind kind, int amount)
    {
        // The slot is found by kind alone; the type only decides whether the family is switched on
        // and whether the icon flies as food.
        int slot = OpenSlot(kind);
        if (slot < 0 || !Counts(type))
            return;

        // May drop below zero: a goal of 2 hit for 3 ends at -1 and counts as met. The surplus
        // does not pass to another goal of the same kind.
        List_MsInfo_PC[slot].count -= amount;
        // Without a flight there is no landing to wait for, so the HUD's list follows at once.
        if (kind is MissionKind.Jam or MissionKind.Score || target == null)
        {
            Show(slot, -amount);
            return;
        }
        StartRoutine(MatchUI.GetMissionItemAnim(target, slot, kind, NextFlight(slot), type == MissionType.Food, () =>
        {
            Sound.Play(Clip.MoveMake);
            Show(slot, -amount);
        }));
    }

    public void MissionApply_Stele(Node target, MissionType type, MissionKind kind, int steletype)
    {
        int slot = OpenSlot(kind);
        if (slot < 0)
            return;
        List_MsInfo_PC[slot].count--;
        StartRoutine(MatchUI.GetMissionItemAnim_Stele(target, slot, kind, NextFlight(slot), true, steletype, () => Show(slot, -1)));
    }

    public void MissionPlusCount(MissionType type, MissionKind kind, int cnt)
    {
        // Unlike OpenSlot, this also finds a goal that is already met, so adding 2 to a count of 0
        // reopens it and the stage is no longer clear.
        int slot = List_MsInfo_PC.FindIndex(goal => goal.kind == kind);
        if (slot < 0 || type == MissionType.Score || !Counts(type))
            return;
        List_MsInfo_PC[slot].count += cnt;
        Show(slot, cnt);
    }

    /// <summary>
    /// Reads the first goal of the kind. The result is 0 when there is none and can be negative
    /// after an overshoot.
    /// </summary>
    public int GetMissionLeftCnt(MissionKind kind) => List_MsInfo_PC.Find(goal => goal.kind == kind)?.count ?? 0;

    /// <summary>Goals of this family count only when the stage switches the family on.</summary>
    public bool Counts(MissionType type) => type switch
    {
        MissionType.OrderN => CSD.isOrderNMission,
        MissionType.OrderS => CSD.isOrderSMission,
        MissionType.Wafer => CSD.isWaferMission,
        MissionType.Food => CSD.isFoodMission,
        MissionType.Bear => CSD.isBearMission,
        MissionType.IceCream => CSD.isIceCreamMission,
        MissionType.Jam => CSD.isJamMission,
        _ => true,
    };

    /// <summary>
    /// Counts can overshoot, hence the test for zero or less. An empty list passes too.
    /// </summary>
    public bool CheckMissionClear() => List_MsInfo_PC.TrueForAll(static goal => goal.count <= 0);

    /// <summary>Tells whether the stage is lost, and records why.</summary>
    public bool CheckMissionFail()
    {
        // An exploded bomb loses the stage even with moves left, and it is the recorded reason
        // when the moves have run out as well.
        if (!IsTimeBombOver && CSD.limit_Move > 0)
            return false;
        m_FailType = IsTimeBombOver ? FailType.TimeBombOver : FailType.Limit_Move;
        return true;
    }

    public void MissionFailAnimation(Action complete) => StartRoutine(Co_MissionFailAnimation(complete));

    protected override void OnCreate() => Instance = this;

    static MissionInfo CopyOf(MissionInfo goal)
    {
        var copy = new MissionInfo();
        copy.Copy(goal);
        return copy;
    }

    IEnumerator<Wait> Co_MissionFailAnimation(Action complete)
    {
        // With no moves left, or no bomb recorded, the explosion is passed over and complete runs
        // without a wait.
        if (CSD.limit_Move > 0 && IsTimeBombOver && TimeBombOver != null)
        {
            // Read once before the waits, so both effects appear at the same spot.
            var bomb = TimeBombOver.Node.Position;
            EffectManager.Instance.BombEffect(bomb, ColorType.None);
            yield return Wait.Seconds(0.3f);
            EffectManager.Instance.BigBrustEffect(bomb);
            Sound.Play(Clip.TimeBombExplode);
            yield return Wait.Seconds(1);
        }
        complete();
    }

    int OpenSlot(MissionKind kind)
    {
        // Two goals of one kind fill in list order: the second gets hits only when the first has
        // reached zero.
        for (int slot = 0; slot < List_MsInfo_PC.Count; slot++)
        {
            if (List_MsInfo_PC[slot].kind == kind && List_MsInfo_PC[slot].count > 0)
                return slot;
        }
        return -1;
    }

    int NextFlight(int slot)
    {
        // Places run 0, 1, 2, 3, 4, 5 and then start again at 0, which bounds the delay of a large
        // flock.
        int place = oder_speed[slot];
        oder_speed[slot] = place < SlowestFlight ? place + 1 : 0;
        return place;
    }

    void Show(int slot, int change)
    {
        // The HUD's list changes before the HUD redraws, because MissionUpdate is given the entry
        // itself.
        List_MsInfo_UI[slot].count += change;
        MatchUI.MissionUpdate(slot, List_MsInfo_UI[slot]);
    }
}
