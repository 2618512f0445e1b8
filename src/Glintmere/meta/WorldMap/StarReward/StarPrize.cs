/*
 * Draws a random prize, gives its picture and size, and pays it into the player's data. It is
 * immutable, so doubling yields a new prize.
 */
namespace Glintmere.Meta;

/// <summary>One of the two things in a star reward box.</summary>
public readonly record struct StarPrize(RandomItemType Kind, int Amount)
{
    const int GoldAmount = 100;

    public string Sprite => Look.Sprite;
    public Vector2 Size => Look.Size;

    (string Sprite, Vector2 Size) Look => Kind switch
    {
        RandomItemType.Gold => ("gold_02", new(120, 96)),
        RandomItemType.Hammer => ("hammer", new(110, 115)),
        RandomItemType.Bomb => ("bomb", new(120, 118)),
        _ => ("thunder", new(120, 120)),
    };

    public static StarPrize Draw()
    {
        var kind = (RandomItemType)App.Random.Range(0, (int)RandomItemType.Max);
        // Gold comes as 100, a booster as a single piece.
        return new StarPrize(kind, kind == RandomItemType.Gold ? GoldAmount : 1);
    }

    public StarPrize Doubled() => this with { Amount = 2 * Amount };

    public void Pay()
    {
        var player = GameManager.Instance.m_GameData;
        if (Kind == RandomItemType.Gold)
        {
            player.AddGold(Amount);
            WorldMapUI.instance.GoldRefresh();
        }
        else
        {
            // Subtracting Hammer turns the kind into a booster number from 0: Hammer 0, Bomb 1,
            // Rainbow 2. Reordering RandomItemType would pay out the wrong booster.
            player.AddBooster(Kind - RandomItemType.Hammer, Amount);
        }
    }
}
