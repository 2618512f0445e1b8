namespace Glintmere.Meta;

/// <summary>Pays the gold of a gold box, which the map counts up when the popup has closed.</summary>
public sealed class Special_Gift : BackClickPop, IPopupContent
{
    public Label gold_label = null!;
    public Label title = null!;
    public Label info = null!;
    public Label btn = null!;

    public void Init()
    {
        title.Text = TextId.Of(TextId.SpecialGift);
        info.Text = TextId.Of(TextId.GoldBoxFound);
        btn.Text = TextId.Of(TextId.TakeIt);
        GiftGodeSetting();
    }

    public void GiftGodeSetting()
    {
        int gold = StageItemManager.Instance.LastGettedGold;
        gold_label.Text = $"+{gold}";
        GameManager.Instance.m_GameData.AddGold(WorldMapUI.instance.addmoney = gold);
    }

    public override void BackButtonClick() => Node.Get<Child_Pop>()!.MoveToTop();
}
