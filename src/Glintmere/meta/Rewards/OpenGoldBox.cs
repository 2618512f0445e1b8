namespace Glintmere.Meta;

/// <summary>An opened gold box on the map, which gives way to its gift after a moment.</summary>
public sealed class OpenGoldBox : Component
{
    protected override void OnStart()
    {
        Sound.Play(Clip.Buy);
        StartRoutine(popupdisplay());
    }

    IEnumerator<Wait> popupdisplay()
    {
        GameManager.Instance.m_isTouch = false;
        yield return Wait.Seconds(1);

        // The popup layer hands touch back once the gift shows.
        Popup_Manager.INSTANCE.Open(PopupId.GoldBoxGift);
        Node.Active = false;
    }
}
