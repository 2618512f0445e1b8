namespace Glintmere.Services;

/// <summary>Tells the player the outcome of a service's work through the notice popup.</summary>
static class ServiceNotice
{
    /// <summary>The code after the text tells support which step failed.</summary>
    public static void Show(int textId, string code = "", Action? ok = null, Action? cancel = null) =>
        Popup_Manager.INSTANCE.ShowNotice(TableDataManager.Instance.GetLocalizeText(textId) + code, ok, cancel);
}
