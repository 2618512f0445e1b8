namespace Glintmere.Meta;

/// <summary>The face of a free-coin button: the reward's picture, which wiggles and glows when ready, and the cooldown.</summary>
public sealed class FreeCoinLook : Component
{
    public Animator ani = null!;
    public Image Picture = null!;
    public Label freecointime = null!;

    /// <summary>All that shows only while the reward is ready.</summary>
    public Node freecoineffect = null!;

    FreeReward? shown;

    /// <summary>Runs in every frame of the shop. Unless it <paramref name="tellsTime"/>, the cooldown label stays as it is.</summary>
    public void Show(bool isReady, bool tellsTime = true)
    {
        ani.SetBool(WorldMapUI.FreeCoinReady, isReady);
        ani.SetBool(WorldMapUI.FreeCoinCooling, !isReady);
        freecoineffect.Active = isReady;
        if (tellsTime)
            freecointime.Node.Active = !isReady;
        if (shown != FreeCoin.Current)
            Picture.SpriteName = FreeCoin.SpriteOf(shown = FreeCoin.Current);
    }
}
