namespace Glintmere.Meta;

/// <summary>The types of prize that the reward tables name, and how boosters are shown and handed over.</summary>
public static class Prizes
{
    public const int Gold = 0;
    public const int Booster = 1;

    /// <summary>The picture of booster 0, 1 or 2.</summary>
    public static string BoosterSprite(int booster) => $"booster_{booster + 1}";

    public static void GiveBooster(int booster, int count)
    {
        GameManager.Instance.m_GameData.AddBooster(booster, count);
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
            UI_ThreeMatch.Instance.CashItemUpdate(booster);
    }

    public static void GiveEveryBooster(int count)
    {
        for (int booster = 0; booster < GameData.BoosterKinds; booster++)
            GiveBooster(booster, count);
    }
}
