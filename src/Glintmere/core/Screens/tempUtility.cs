namespace Glintmere.Core;

/// <summary>Measures the time from the logo to the start of play.</summary>
public static class tempUtility
{
    public static float startLoadingTime;
    public static float endLoadingTime;

    public static float getLoadingTime() => endLoadingTime - startLoadingTime;
}
