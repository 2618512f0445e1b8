/*
 * Fills the rows of a package popup and completes a purchase: BuyResult has the subclass pay
 * through Grant, records the package as bought and draws the rows again. Rows count from 0 within
 * m_Grid, while BuyResult takes an index into the package table.
 */
namespace Glintmere.Meta;

/// <summary>A popup that lists four packages.</summary>
public abstract class PackagePop : BackClickPop, IPopupContent
{
    public readonly List<PackageRow> m_Grid = [];
    public Label titletxt = null!;

    public virtual void Init()
    {
        titletxt.Text = TextId.Of(TextId.Packages);
        GridSetting();
    }

    public void GridSetting()
    {
        for (int index = 0; index < m_Grid.Count; index++)
            m_Grid[index].Init(index);
    }

    /// <summary>Hands over a package and marks it as bought for good.</summary>
    public void BuyResult(int packageindex)
    {
        Grant(packageindex, TableDataManager.Instance.m_packageitem[packageindex]);
        PackageRow.MarkBought(packageindex);
        // Comes after MarkBought, because each row reads the bought flag to choose between its
        // price and its cover.
        GridSetting();
    }

    public virtual void ExitClick() => Node.Get<Parent_Pop>()!.ComeBackGame();

    public override void BackButtonClick() => ExitClick();

    protected abstract void Grant(int packageindex, Packageitem package);
}
