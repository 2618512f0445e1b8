/*
 * Adds a gain to the wallet at once and lets only the label lag, running it up frame by frame.
 * During the count addmoney is what the label still lacks.
 */
namespace Glintmere.Meta;

// The gold label and its count-up.
public sealed partial class ShopPop
{
    public const float GoldSize = 30;
    const float CountingGoldSize = 40;

    public Label m_nowgold = null!;

    /// <summary>Gold that the player has, but that the label has yet to run through.</summary>
    public int addmoney;

    int shownGold;
    Routine? counting;

    public void GoldSetting(int rewardmoney)
    {
        Wallet.AddGold(addmoney = rewardmoney);
        AddMyGold();
    }

    public void AddMyGold()
    {
        Sound.Play(Clip.Coin);
        // Stops the count under way, so that two routines do not both subtract from addmoney.
        StopRoutine(counting);
        if (Node.ActiveInHierarchy)
            counting = StartRoutine(moneyadd());
    }

    IEnumerator<Wait> moneyadd()
    {
        m_nowgold.Style = m_nowgold.Style with { Size = CountingGoldSize };
        int movegab = WorldMapUI.CountingStep(addmoney);
        while (addmoney > 0)
        {
            addmoney -= movegab;
            // With 500 gold owned, 100 of it new, and a step of 25, the label shows 425, 450, 475
            // and 500.
            ShowGold(Player.MyGold - addmoney);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        EndCountUp();
        ShowGold(Player.MyGold);
    }

    void EndCountUp()
    {
        (counting, addmoney) = (null, 0);
        m_nowgold.Style = m_nowgold.Style with { Size = GoldSize };
    }

    void ShowGold(int gold) => m_nowgold.Text = $"{shownGold = gold}";
}
