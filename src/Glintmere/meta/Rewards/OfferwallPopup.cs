namespace Glintmere.Meta;

/// <summary>Offers to turn what was earned on the offerwall into gold. It lies over the stack of popups, and is no part of it.</summary>
public sealed class OfferwallPopup : BackClickPop
{
    public Label titleText = null!;
    public Label rewardText = null!;
    public Label rewardDescriptText = null!;
    public Label btnText = null!;

    public void Init(int rewardCount)
    {
        Node.Get<Pane>()!.Depth = Popup_Manager.BaseDepth + Popup_Manager.INSTANCE.popup_stack.Count * Popup_Manager.DepthStep - 2;
        Node.Active = true;
        titleText.Text = TextId.Of(TextId.WellEarned);
        rewardText.Text = $"{rewardCount}";
        rewardDescriptText.Text = TextId.Of(TextId.OfferwallEarned, rewardCount);
        btnText.Text = TextId.Of(TextId.GetReward);
        Sound.Play(Clip.Reward);
    }

    public void ButtonAction_Apply()
    {
        TapjoyHandler.instance.ClaimBalance();
        Log.Info("OfferWall BTN Apply");
        Sound.Play(Clip.Coin);
        Node.Active = false;
    }

    public override void BackButtonClick() => Node.Active = false;
}
