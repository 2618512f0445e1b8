namespace Glintmere.Meta;

/// <summary>The close paths of a popup that slides in from an edge.</summary>
public sealed class Banner_Pop : PopupMotion
{
    public const string ToBottom = "TO_BOTTOM";
    public const string ToWorldMap = "MoveToWorldMap";

    public void MoveToBottom() => BeginClose(ToBottom);

    public void MoveToExit() => BeginClose(ToWorldMap);

    public void Popup_pop() => LeaveLayer(withClick: true);
}
