namespace Glintmere.Meta;

/// <summary>The close path of a small popup that lies over another.</summary>
public sealed class Child_Pop : PopupMotion
{
    public const string ToTop = "TO_TOP";

    public void MoveToTop() => BeginClose(ToTop);

    public void Popup_pop()
    {
        LeaveLayer(withClick: true);
        if (GameManager.Instance.unclokgoldchk)
        {
            GameManager.Instance.unclokgoldchk = false;
            StageItemManager.Instance.NextStageDataUpdate();
        }
    }
}
