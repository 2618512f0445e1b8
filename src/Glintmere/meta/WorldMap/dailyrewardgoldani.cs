namespace Glintmere.Meta;

/// <summary>Hands arrived gold to the counter that the player can see.</summary>
#pragma warning disable CS8981 // The name belongs to the game's fixed vocabulary.
public sealed class dailyrewardgoldani : Component
#pragma warning restore CS8981
{
    public void rewardgoldaniend()
    {
        Node.Active = false;
        if (Popup_Manager.INSTANCE.shoppopchk)
        {
            ShopPop.Instance.addmoney = WorldMapUI.instance.addmoney;
            ShopPop.Instance.AddMyGold();
        }

        // The map counts under the shop too, since the end of its count is what hands touch back.
        WorldMapUI.instance.AddMyGold();
    }
}
