/*
 * Sets up a native ad panel by type; _ClickCallbackObj may be null, so check it before use.
 */
namespace Glintmere.Services;

public partial class NativeAD : Component
{
    public Node? _ClickCallbackObj;
    public void Init(AdMob_Manager.NativePanelType type, bool auto) { }
    public void SetButtonState(bool on) { }
}
