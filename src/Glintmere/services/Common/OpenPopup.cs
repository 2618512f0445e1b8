namespace Glintmere.Services;

/// <summary>What a service's late answer needs to know of the popups on screen.</summary>
static class OpenPopup
{
    /// <summary>The popup asked for last is one that sells; the backup that follows a purchase ends without a notice.</summary>
    public static bool LastWasAShop => Popup_Manager.INSTANCE.popup_index is PopupId.Shop or PopupId.Packages or PopupId.AdRemoval;

    public static T? Find<T>(int index) where T : Component =>
        Popup_Manager.INSTANCE.IsShowing(index) ? Popup_Manager.INSTANCE.Get<T>(index) : null;
}
