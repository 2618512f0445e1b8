namespace Glintmere.Meta;

// How gold lands on the map: the coins fly in, and then the counter runs up.
public sealed partial class WorldMapUI
{
    const float GoldSize = 26;
    const float CountingGoldSize = 40;

    /// <summary>The animation of arriving coins.</summary>
    public Node dailyrewardgold = null!;

    /// <summary>Gold that the player has, but that the counter has yet to run through.</summary>
    public int addmoney;

    Routine? counting;

    /// <summary>Pays gold. On the map it arrives with ceremony, and touch is blocked until it is counted.</summary>
    public void GoldSetting(int rewardmoney)
    {
        Player.AddGold(addmoney = rewardmoney);
        if (Game.GetGameState() != GAMESTATE.WorldMap)
            return;

        StopRoutine(counting);
        Game.m_isTouch = false;
        dailyrewardgold.Active = true;
    }

    public void AddMyGold()
    {
        dailyrewardgold.Active = false;
        Sound.Play(Clip.Coin);
        StopRoutine(counting);
        counting = StartRoutine(Co_CountUp());
    }

    /// <summary>How much a gold counter gains in each frame while it runs through an amount.</summary>
    public static int CountingStep(int amount) => amount switch
    {
        < 100 => 20,
        < 500 => 50,
        <= 5000 => 200,
        < 50_000 => 1000,
        < 500_000 => 10_000,
        _ => 50_000,
    };

    IEnumerator<Wait> Co_CountUp()
    {
        MyGold.Style = MyGold.Style with { Size = CountingGoldSize };
        for (int movegab = CountingStep(addmoney); addmoney > 0;)
        {
            addmoney -= movegab;
            MyGold.Text = $"{Player.MyGold - addmoney}";
            yield return Wait.Frame;
        }

        addmoney = 0;
        MyGold.Style = MyGold.Style with { Size = GoldSize };
        GoldRefresh();
        Game.m_isTouch = true;
        NextMovechk();
    }
}
