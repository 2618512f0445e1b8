namespace Glintmere.Runtime;

/// <summary>A window onto taller content, which follows drags and the wheel, coasts on, and springs back inside its limits.</summary>
public sealed class ScrollView : Component, IDragTarget
{
    private const float MomentumCutoff = 0.01f;
    private const float MomentumKept = 0.92f;
    private const float SpringPull = 0.16f;
    private const float MaxOvershoot = 90;

    private float momentum;
    private float dragged;
    private float? springTarget;
    private bool held;

    /// <summary>A window of that size, centred on the node. Without <paramref name="clip"/> the content shows beyond it.</summary>
    public ScrollView(float width, float height, bool clip = true)
    {
        Size = new Vector2(width, height);
        Node.Also(new Pane { Clip = clip ? Rect.Centred(Size) : null }, Backdrop = new HitArea(width, height)).With(Content);
    }

    public event Action? DragStarted;
    public event Action? DragFinished;

    /// <summary>Raised in every step of coasting, with the momentum in units a step.</summary>
    public event Action<float>? Coasted;
    public event Action? Stopped;

    public Vector2 Size { get; }

    /// <summary>The node that moves.</summary>
    public Node Content { get; } = new("Content");

    /// <summary>Takes the drags that begin beside the content's own hit areas.</summary>
    public HitArea Backdrop { get; }

    /// <summary>The offsets at which the view may come to rest.</summary>
    public (float Min, float Max) Limits { get; set; }

    /// <summary>How far one notch of the wheel carries.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>The content's local y. It grows as the view goes down the content.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y;
        private set => Content.LocalPosition = Content.LocalPosition with { Y = value };
    }

    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || momentum != 0 || springTarget != null;

    private float Overshoot => Offset - Inside(Offset);

    /// <summary>Sets the limits for content that hangs down this far from its origin, and goes to its top.</summary>
    public ScrollView FitContent(float height)
    {
        Limits = (Size.Y / 2, Math.Max(Size.Y / 2, height - Size.Y / 2));
        MoveTo(Limits.Min);
        return this;
    }

    /// <summary>Jumps to an offset and stays there.</summary>
    public void MoveTo(float offset) => (Offset, momentum, springTarget) = (offset, 0, null);

    /// <summary>Glides to an offset, unless a finger or the wheel takes over.</summary>
    public void SpringTo(float offset) => (momentum, springTarget) = (0, offset);

    void IDragTarget.Grab() => (held, momentum, dragged, springTarget) = (true, 0, 0, null);

    void IDragTarget.Drag(Vector2 pixels)
    {
        if (!held)
            return;
        if (!IsDragging)
        {
            IsDragging = true;
            DragStarted?.Invoke();
        }

        float distance = pixels.Y * 2 * Node.SeeingCamera!.Size / App.Screen.Height / Node.WorldScale.Y;
        dragged += distance;
        Shift(distance);
    }

    void IDragTarget.Drop()
    {
        held = false;
        if (!IsDragging)
            return;
        if (dragged != 0)
            TakeUpDrag();

        // A finger that rested before it let go still leaves one step of coasting, which is when a list snaps.
        if (Math.Abs(momentum) <= MomentumCutoff)
            momentum = 2 * MomentumCutoff;
        IsDragging = false;
        DragFinished?.Invoke();
    }

    void IDragTarget.Scroll(float notches)
    {
        float distance = (springTarget - Offset ?? 0) - notches * WheelStep;
        springTarget = null;
        momentum += distance * (1 - MomentumKept);
    }

    protected override void OnDisable()
    {
        (held, IsDragging) = (false, false);
        MoveTo(springTarget ?? Inside(Offset));
    }

    protected override void OnUpdate()
    {
        if (held)
            TakeUpDrag();
        else if (springTarget is { } target)
            Spring(target);
        else if (momentum != 0)
            Coast();
        else if (Overshoot != 0)
            SpringTo(Inside(Offset));
    }

    private void TakeUpDrag() => (momentum, dragged) = (float.Lerp(momentum, dragged, 0.4f), 0);

    private void Spring(float target)
    {
        Offset = float.Lerp(Offset, target, SpringPull);
        if (Math.Abs(target - Offset) < 0.2f)
            Stop(target);
    }

    private void Coast()
    {
        if (Math.Abs(momentum) <= MomentumCutoff)
        {
            Stop(Offset);
            return;
        }

        Shift(momentum);
        momentum *= Overshoot == 0 ? MomentumKept : 0.5f;
        Coasted?.Invoke(Math.Abs(momentum));
    }

    private void Stop(float offset)
    {
        MoveTo(offset);
        Stopped?.Invoke();
    }

    /// <summary>Beyond a limit the content gives less and less.</summary>
    private void Shift(float distance)
    {
        bool outwards = Overshoot * distance > 0;
        float moved = Offset + distance * (outwards ? 0.5f * (1 - Math.Abs(Overshoot) / MaxOvershoot) : 1);
        Offset = Math.Clamp(moved, Limits.Min - MaxOvershoot, Limits.Max + MaxOvershoot);
    }

    private float Inside(float offset) => Math.Max(Limits.Min, Math.Min(offset, Limits.Max));
}
