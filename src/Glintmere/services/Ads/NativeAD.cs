namespace Glintmere.Services;

/// <summary>A popup's ad panel, drawn with the game's own widgets and hidden while there is no ad.</summary>
public sealed class NativeAD : Component
{
    public Image? _Icon_Texture;

    /// <summary>Its node must carry a <see cref="HitArea"/>.</summary>
    public Image? _AdChoiceLogo_Texture;

    public Image? _Main_Texture;
    public Label? _HeadLine_Label;
    public Label? _Body_Label;
    public Label? _Button_Label;

    /// <summary>The call-to-action button; it must carry a <see cref="HitArea"/>.</summary>
    public Node? _ClickCallbackObj;

    /// <summary>The card behind the widgets, shown and hidden with them.</summary>
    public Node? Backing;

    public void Init(AdMob_Manager.NativePanelType type, bool isAutoSize) =>
        SetShown(AdMob_Manager.SetNativeData(this, type, isAutoSize));

    public void SetShown(bool shown)
    {
        Node?[] widgets =
        [
            _Icon_Texture?.Node, _AdChoiceLogo_Texture?.Node, _Main_Texture?.Node,
            _HeadLine_Label?.Node, _Body_Label?.Node, _Button_Label?.Node, _ClickCallbackObj, Backing,
        ];
        foreach (var widget in widgets)
            widget?.Active = shown;
    }

    public void SetButtonState(bool isOn)
    {
        _ClickCallbackObj?.Get<HitArea>()?.Enabled = isOn;
        _AdChoiceLogo_Texture?.Node.Get<HitArea>()?.Enabled = isOn;
        if (GameManager.Instance.isCheatModeOn)
            _ClickCallbackObj?.GetInChildren<Sprite>()?.Color = isOn ? Color.White : new Color(0.5f, 0.5f, 0.5f);
    }
}
