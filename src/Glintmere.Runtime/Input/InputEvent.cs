namespace Glintmere.Runtime;

/// <summary>Something that the player did, as the host reports it. Positions are screen pixels.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Press(Vector2 Position, PointerButton Button = PointerButton.Left, int Clicks = 1) : InputEvent;

    public sealed record Release(Vector2 Position, PointerButton Button = PointerButton.Left) : InputEvent;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;
}
