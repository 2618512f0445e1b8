namespace Glintmere.Meta;

/// <summary>Tells the layer when a popup leaves the screen, by whatever path, so that it can guard the popup's place.</summary>
sealed class PopupPresence(Popup_Manager layer) : Component
{
    protected override void OnDisable()
    {
        if (!IsDestroyed)
            layer.Vanished(Node);
    }
}
