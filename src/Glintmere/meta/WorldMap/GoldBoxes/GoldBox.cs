namespace Glintmere.Meta;

/// <summary>A closed box on the map, which opens when it is tapped.</summary>
public sealed class GoldBox : Component
{
    public const string Opening = "BOX_OPEN";

    public Node OpenGoldBox = null!;

    public void openAniSetting()
    {
        Node.Get<Animator>()!.SetBool(Opening, true);
        GameManager.Instance.m_isTouch = false;
    }

    /// <summary>The end of the opening.</summary>
    public void ChangeGoldBox()
    {
        Node.Get<Animator>()!.SetBool(Opening, false);
        (Node.Active, OpenGoldBox.Active) = (false, true);
        Log.Info("ChangeGoldBox::::::::::::::::::");
        GameManager.Instance.m_isTouch = true;
    }
}
