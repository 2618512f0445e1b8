namespace Glintmere.Services;

/// <summary>House ads: the store pages of the makers' other games.</summary>
public static class NativeADBanner
{
    /// <summary>Opens the page of that game, or the makers' own page when there is no such game.</summary>
    public static void Show(int type)
    {
        var games = App.Settings.Texts("Ads.HouseAds");
        if (type >= 0 && type < games.Count)
            App.OpenUrl(games[type]);
        else
            Native_Brige.CallMoreGame();
    }
}
