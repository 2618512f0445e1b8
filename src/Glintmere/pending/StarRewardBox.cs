/*
 * Tracks the star reward box. The map's start-up calls Init before ReSetCallback, and both
 * callbacks are null until assigned.
 */
namespace Glintmere.Meta;

public partial class StarRewardBox : Component
{
    public Label? _StartCountLabel;
    public Action? _EndRewardCallback;
    public Action? _EndADRewardCallback;
    public void Init(bool ad) { }
    public void ReSetCallback(bool ad) { }
    public void OnClickReward(bool ad) { }
    public void SetStarCountLabel(int count) { }
    public bool isRewardReady() => false;
}
