/*
 * Maps a long list of stage records onto seven rows that are refilled as they wrap.
 * StageItemSetting builds the rows and hooks up the scroll events; RowPlaced then leads to
 * OnInitailizeItem, which binds each button in the row to its record. StageDataList must be filled
 * before that. The playable marker and the breakable stage are single shared nodes, lent to
 * buttons and taken back before rows are destroyed.
 */
namespace Glintmere.Meta;

// The few rows of buttons that stand for all the stages, and the scrolling that brings them round.
public sealed partial class StageItemManager
{
    const int RowCount = 7;
    const int BackboardCount = 4;
    const float FarFromNewest = 420;

    public ScrollView m_Scroll = null!;
    public RowList m_ContentRoot = null!;
    public Template ScrollContainerOrigin = null!;
    public Template PlayableStageOrigin = null!;
    public Template BreakableStageOrigin = null!;
    public int StageButtonCount;
    public float ClipSoftness;

    /// <summary>A coasting list snaps to a row once its momentum is below this.</summary>
    public float SnapMinimumMagnitude;

    public readonly List<ScrollStageItem> TotalStageList = [];

    readonly List<ScrollStageItemContainer> StageItemContainers = [];
    Node? PlayableStageContainer;

    /// <summary>Raised every frame with whether the newest stage is far out of view.</summary>
    public event Action<bool>? OnTotalNowStageVisible;

    Node PlayableStageInstance => field ??= PlayableStageOrigin.Instantiate(Node, active: false);
    BreakableStage BreakableStageInstance => field ??= BreakableStageOrigin.Instantiate(Node, active: false).Get<BreakableStage>()!;

    float RowSpacing => m_ContentRoot.Spacing;
    /// <summary>
    /// With 4 buttons a row, 292 stages fill rows 0 to 72 and this gives 73, an empty row for the
    /// prepare board. With 5, it gives 58, which holds the last two stages.
    /// </summary>
    int LastRow => MaxStage / StageButtonCount;
    float m_ScrollMinPosition => (m_Scroll.Size.Y - RowSpacing) / 2 - ClipSoftness + 22;
    float m_ScrollMaxPosition => ClipSoftness - (m_Scroll.Size.Y + RowSpacing) / 2 + RowSpacing * (LastRow + 1);

    public void ScrollToTotalNowStage() => ScrollToStage(TotalnowStage, isSmooth: true);

    public void ScrollToStage(int stage, bool isSmooth)
    {
        float target = GetSnapPosition(OffsetOf(stage));
        if (isSmooth)
        {
            m_Scroll.SpringTo(target);
            return;
        }

        m_Scroll.MoveTo(target);
        // A jump wraps the rows at once, so that callers can go on to look for the stage's button.
        m_ContentRoot.Wrap();
    }

    public void SnapScroll() => m_Scroll.SpringTo(GetSnapPosition(m_Scroll.Offset));

    /// <summary>
    /// Cuts the offset down to a whole row, then adds half a row and 30. With a spacing of 100, 250
    /// becomes 200 + 50 + 30 = 280, before the limits apply.
    /// </summary>
    public float GetSnapPosition(float offset) => WithinRange(RowSpacing / 2 + offset - offset % RowSpacing + 30);

    /// <summary>
    /// Gives null when no row holds the stage. Hidden buttons are passed over because they keep the
    /// record they last showed.
    /// </summary>
    public ScrollStageItem? FindStageItemByData(ScrollStageItemData data) =>
        TotalStageList.Find(button => button.Node.Active && button.Data?.StageIndex == data.StageIndex);

    public void PlayCurrentSelectStageItem() => BlinkingButton()?.PlaySelectVisible();

    public void StopCurrentSelectStageItem() => BlinkingButton()?.StopSelectVisible();

    public void PlayalbeStageSet(Node? root)
    {
        if (root is null)
            return;

        PlayableStageInstance.Active = false;
        PlayableStageInstance.SetParent(PlayableStageContainer = root);
        PlayableStageInstance.Active = true;
    }

    /// <summary>
    /// Acts only for the root that holds the marker, so a button being refilled cannot take it from
    /// another.
    /// </summary>
    public void PlayableStageRelease(Node? rootKey)
    {
        if (rootKey is null || PlayableStageContainer != rootKey)
            return;

        PlayableStageContainer = null;
        PlayableStageInstance.Hidden().SetParent(Node);
    }

    public void BreakableStageSet(Node root, Action? onComplete)
    {
        BreakableStageInstance.Init(root);
        BreakableStageInstance.Run(onComplete);
    }

    protected override void OnUpdate()
    {
        if (StageItemContainers.Count > 0)
            OnTotalNowStageVisible?.Invoke(Math.Abs(WithinRange(m_Scroll.Offset) - OffsetOf(TotalnowStage)) >= FarFromNewest);
    }

    /// <summary>
    /// The integer division comes first, so stages of one row share an offset: at 4 a row, stage 9
    /// gives 2 spacings.
    /// </summary>
    float OffsetOf(int stage) => stage / StageButtonCount * RowSpacing;

    float WithinRange(float offset) => Math.Max(m_ScrollMinPosition, Math.Min(offset, m_ScrollMaxPosition));

    /// <summary>
    /// From the last stage on this is null, so playing and stopping the blink do nothing. The check
    /// also updates isLastStage.
    /// </summary>
    ScrollStageItem? BlinkingButton() => CheckLastStageItem() ? null : FindStageItemByData(StageDataList[NewestStage]);

    void StageItemSetting()
    {
        ClearRows();
        m_Scroll.Coasted += OnMoved;
        m_ContentRoot.RowPlaced += OnInitailizeItem;
        m_Scroll.Limits = (m_ScrollMinPosition, m_ScrollMaxPosition);
        // Rows are numbered downwards from 0 to -LastRow, which is why OnInitailizeItem takes the
        // absolute value.
        m_ContentRoot.MinIndex = -LastRow;
        if (UI_Main._IsWideRatio || UI_Main._isUtraWideRatio)
            m_ContentRoot.At(0, 0);

        for (int i = 0; i < RowCount; i++)
        {
            var row = ScrollContainerOrigin.Instantiate(m_ContentRoot).Get<ScrollStageItemContainer>()!;
            StageItemContainers.Add(row);
            TotalStageList.AddRange(row.Children);
            row.Children.ForEach(button => button.OnStageSeleceted += OnClickStageItem);
        }

        // Comes last, as placing a row needs the handlers and the filled StageItemContainers.
        m_ContentRoot.Reset();
    }

    void ClearRows()
    {
        // Without unhooking, a second Init would leave each handler attached twice.
        m_Scroll.Coasted -= OnMoved;
        m_ContentRoot.RowPlaced -= OnInitailizeItem;

        // These two outlive the rows that they may be standing in.
        PlayableStageRelease(PlayableStageContainer);
        BreakableStageInstance.Node.Hidden().SetParent(Node);

        StageItemContainers.ForEach(row => row.Node.Destroy());
        StageItemContainers.Clear();
        TotalStageList.Clear();
    }

    void OnMoved(float magnitude)
    {
        if (magnitude < SnapMinimumMagnitude)
            SnapScroll();
    }

    void OnInitailizeItem(Node rowNode, int wrapIndex, int realIndex)
    {
        var row = StageItemContainers[wrapIndex];
        int number = Math.Abs(realIndex), first = number * StageButtonCount;
        // Row 58 at 5 a row starts at stage 290, so of 292 stages 2 remain and three buttons are
        // hidden. Zero means the row lies past the last stage.
        int count = Math.Min(StageButtonCount, StageDataList.Count - first);

        row.Arrange?.Invoke(number);
        row.SetBackGround(number % BackboardCount + 1);
        row.SetPrepareBoard(count == 0);
        for (int i = 0; i < StageButtonCount; i++)
        {
            var button = row.Item(i);
            button?.Node.Active = i < count;
            if (i < count)
                button?.Initialize(StageDataList[first + i]);
        }
    }
}
