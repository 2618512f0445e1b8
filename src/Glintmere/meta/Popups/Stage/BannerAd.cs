namespace Glintmere.Meta;

/// <summary>The banner ad as the popups switch it: not at all once ads are removed.</summary>
static class BannerAd
{
    public static void Show(bool isOn)
    {
        if (!GameManager.Instance.m_GameData.AdsFreeChk)
            AdManager.ShowBanner(isOn);
    }
}
