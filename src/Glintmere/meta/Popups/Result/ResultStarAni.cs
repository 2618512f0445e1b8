namespace Glintmere.Meta;

/// <summary>Relays the events of one star's appearance to the result popup.</summary>
public sealed class ResultStarAni(GameResultPop m_gameresultpop) : Component
{
    public void starEffect() => m_gameresultpop.starEffect();

    public void GoldPlusAni() => m_gameresultpop.RewardGoldSetting();

    public void NextSartAni() => m_gameresultpop.ResultStarNext();
}
