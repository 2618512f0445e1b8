namespace Glintmere.Runtime;

/// <summary>The host's queued events, handed to the steps in order, and the state that they leave for polling.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> queue = new();
    private readonly PointerRouter router = new();
    private readonly HashSet<Key> heldKeys = [];
    private Key? pressedKey;

    /// <summary>In screen pixels.</summary>
    public Vector2 PointerPosition => router.Position;

    public bool PointerHeld => router.Held?.Button == PointerButton.Left;

    public bool RightHeld => router.Held?.Button == PointerButton.Right;

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    /// <summary>The notches that the wheel turned in this step.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters that were typed in this step.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>While set, a key press goes here and to nobody who polls: for a screen that lies over the whole app.</summary>
    public Action<Key>? KeyCapture { get; set; }

    public bool HasQueuedEvents => queue.Count > 0;

    public void Enqueue(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    public bool WasPressed(Key key) => pressedKey == key;

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>The hit area that a press at this screen position would reach.</summary>
    public HitArea? HitAt(Vector2 position) => router.Probe(position);

    /// <summary>A step takes events up to the first press or release, so that polling sees each of them.</summary>
    internal void Dispatch()
    {
        (PointerWentDown, PointerWentUp, Wheel, TypedText, pressedKey) = (false, false, 0, "", null);
        while (queue.TryDequeue(out var next))
        {
            Apply(next);
            if (next is InputEvent.Press or InputEvent.Release or InputEvent.KeyDown)
                break;

            // A modifier that is let go right after a turn of the wheel was still held during the turn.
            if (Wheel != 0 && queue.TryPeek(out var following) && following is InputEvent.KeyUp)
                break;
        }
    }

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.Move move:
                router.MoveTo(move.Position);
                break;
            case InputEvent.Press press:
                PointerWentDown = press.Button == PointerButton.Left;
                router.Press(new Pointer(press.Position, press.Button, press.Clicks));
                break;
            case InputEvent.Release release:
                PointerWentUp = release.Button == PointerButton.Left;
                router.Release(release.Position, release.Button);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                router.Scroll(wheel.Notches);
                break;
            case InputEvent.KeyDown down:
                PressKey(down.Key);
                break;
            case InputEvent.KeyUp up:
                heldKeys.Remove(up.Key);
                break;
            case InputEvent.Typed typed:
                TypedText += typed.Text;
                break;
        }
    }

    private void PressKey(Key key)
    {
        heldKeys.Add(key);
        if (KeyCapture is { } capture)
            Log.Guard(() => capture(key));
        else
            pressedKey = key;
    }
}
