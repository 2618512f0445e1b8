namespace Glintmere.Runtime;

/// <summary>A hit area that is on or off, and shows its mark while it is on.</summary>
public sealed class CheckBox : HitArea
{
    private readonly Node mark;

    public CheckBox(float width, float height, Node mark)
        : base(width, height)
    {
        this.mark = mark.Hidden();
        Clicked += pointer =>
        {
            if (pointer.Button != PointerButton.Left || !FlipsOnClick)
                return;
            IsOn = !IsOn;
            Flipped?.Invoke();
        };
    }

    /// <summary>A click changed it; setting <see cref="IsOn"/> does not count.</summary>
    public event Action? Flipped;

    public bool FlipsOnClick { get; init; } = true;

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }
}
