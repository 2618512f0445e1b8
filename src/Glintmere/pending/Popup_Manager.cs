/*
 * Holds popup state in one shared instance; Get creates a new T on each call, so keep the result.
 */
namespace Glintmere.Meta;

public partial class Popup_Manager : Component
{
    public static Popup_Manager INSTANCE = new();
    public int popup_index;
    public bool add_displaychk;
    public void Popup_Push(Action? endCallback) { }
    public T Get<T>() where T : new() => new();
}
