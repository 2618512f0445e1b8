namespace Glintmere.Meta;

public partial class OfferwallPopup : Component
{
    // Its button calls TapjoyHandler.instance.ClaimBalance(), which pays the gold once the spend has succeeded.
    public void Init(int rewardCount) { }
}
