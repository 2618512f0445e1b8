namespace Glintmere.Meta;

/// <summary>Lists the ladder of free rewards and points at the next.</summary>
public sealed class FreeRewardPop : BackClickPop, IPopupContent
{
    /// <summary>The list grows a row for each row of the table.</summary>
    public Template RowTemplate = null!;
    public ScrollView m_scrollview = null!;
    public Grid m_Grid = null!;
    public Label titletxt = null!;
    public Node m_Current = null!;

    public void Init()
    {
        titletxt.Text = TextId.Of(TextId.FreeRewards);
        GridSetting();
    }

    public void GridSetting()
    {
        var rows = m_Grid.Node.Children;
        while (rows.Count < TableDataManager.Instance.m_FreeRewardlist.Count)
            RowTemplate.Instantiate(m_Grid.Node);
        for (int index = 0; index < rows.Count; index++)
            rows[index].Get<FreeRewarditem>()!.Init(index);
        m_Grid.Reposition();

        // The ladder moves on only when a cooldown ends, so a reward that cools down is still the one marked.
        float y = rows[FreeCoin.CurrentIndex].LocalPosition.Y;
        m_Current.At(m_Current.LocalPosition.X, y);
        var (top, bottom) = m_scrollview.FitContent(rows.Count * m_Grid.CellSize.Y).Limits;
        m_scrollview.MoveTo(Math.Clamp(-y, top, bottom));
    }

    public void OkClick() => Node.Get<Child_Pop>()!.MoveToTop();

    public override void BackButtonClick() => OkClick();
}
