namespace Glintmere.Meta;

/// <summary>What the three kinds of popup animation share: once a popup starts to leave, it answers nothing more.</summary>
public abstract class PopupMotion : Component
{
    public Animator ani = null!;

    public bool IsClosing { get; private set; }

    /// <summary>Starts the close animation behind the parameter, unless the popup is already on its way out.</summary>
    protected void BeginClose(string parameter)
    {
        if (IsClosing || !Node.Active)
            return;

        ani.SetBool(parameter, true);
        IsClosing = true;
        Node.Get<Pane>()!.Interactive = false;
    }

    protected void LeaveLayer(bool withClick)
    {
        if (withClick)
            Sound.Play(Clip.ButtonClick);
        Popup_Manager.INSTANCE.Close(Node);
    }

    protected override void OnEnable() => Node.Get<Pane>()!.Interactive = true;

    // Hiding the popup also clears the animator's parameters, so the next opening starts afresh. The pane stays deaf
    // until then: the layer reads it to tell a popup that played its way out from one that vanished under the finger.
    protected override void OnDisable() => IsClosing = false;
}
