/*
 * Turns short lesson descriptions into TutorialInfo entries. All the helpers go through Page,
 * which numbers the entry and appends it to All; the callers then adjust the returned object.
 * Board cells are given as functions, so they are looked up when a page needs them and not while
 * the list is built. Controls of the hud are lit through Light, which records the target on both
 * the page and the hud.
 */
using static Glintmere.Presentation.TutorialCells;

namespace Glintmere.Scenes;

// The kinds of page that the lessons are made of.
public sealed partial class TutorialPages
{
    const float LowOnTheBoard = -370, UnderTheGoals = 0;
    const float ToTheEdge = 32;

    static readonly Vector2 GoalPanelSize = new(346, 210), MovesDialSize = new(138, 160), BoosterSize = new(136, 136);

    readonly UI_ThreeMatch hud;

    public List<TutorialInfo> All { get; } = [];

    /// <summary>
    /// The panel is reached through its label's parent, so the hud's tree must be assembled before
    /// the pages are made.
    /// </summary>
    Node GoalPanel => hud.m_ScoreMission.Node.Parent!;

    Node MovesDial => hud.MoveLabel.Node.Parent!;

    TutorialInfo Page(int stage, int textId, Func<IEnumerable<BoardInfo>>? cells = null)
    {
        // The page number counts the earlier entries of the same stage, so it starts at 0 and must
        // be taken before the entry is added. The two pages of stage 174 get 0 and 1.
        var page = new TutorialInfo
        {
            m_Stage = stage,
            m_Page = All.Count(earlier => earlier.m_Stage == stage),
            m_TextTableIndex = textId,
            m_TalkBox_Hight = LowOnTheBoard,
            FindCells = cells,
        };
        All.Add(page);
        return page;
    }

    /// <summary>Every stage that opens with a swap has it ready in the middle of the board, among pieces of fixed colours.</summary>
    TutorialInfo Guided(int stage, int textId, params (int X, int Y)[] restOfMatch) =>
        Page(stage, textId, () => Swap((4, 3), (4, 4), restOfMatch));

    TutorialInfo Pieces(int stage, int textId, params ItemType[] types) => Page(stage, textId, () => Holding(types));

    TutorialInfo Panels(int stage, int textId, params PanelType[] types) => Page(stage, textId, () => Under(types));

    void Flow(int stage, int textId) => Page(stage, textId, WholeBoard).ShowsFlow = true;

    /// <summary>
    /// The booster's enum value indexes three lists alike: the unlock stages, the hud's buttons and
    /// the player's stock. Their order must agree with the enum.
    /// </summary>
    void Booster(CashItem booster, int textId)
    {
        int index = (int)booster;
        var page = Page(hud.List_CashItemUnLock[index], textId);
        page.m_CharacterPosition = CharactorPosition.Right;

        // Without one in stock the tap would lead to the shop.
        page.OnlyIf = () => GameManager.Instance.m_GameData.MyItemCnt[index] > 0;
        var button = Light(page, hud.List_CashItem[index].GetInParents<Button>()!, BoosterSize);
        button.touch = button.arrow = true;
    }

    TutorialInfo AboutTheGoal(int stage, int textId)
    {
        var page = Page(stage, textId);
        (page.m_TalkBox_Hight, page.m_ArrowBottom) = (UnderTheGoals, true);
        Light(page, GoalPanel, GoalPanelSize).arrow = true;
        return page;
    }

    void WithGoal(TutorialInfo page) => Light(page, GoalPanel, GoalPanelSize);

    TargetInfo Light(TutorialInfo page, Node control, Vector2 size)
    {
        // The index is the count before adding, so it equals the target's position in the page's
        // list. The hud's entry copies the stage and page numbers at this point; set those before
        // lighting a control.
        var target = new TargetInfo { type = UIType.ThreeMatch, index = page.List_MaskTarget.Count, bound = size };
        hud.List_Tutorial_Target.Add(new TutorialTarget(page.m_Stage, page.m_Page, target.index, control));
        page.List_MaskTarget.Add(target);
        return target;
    }
}
