/*
 * Copies SDL's window, keyboard and mouse events into a queue as they occur, and later turns them
 * into the game's input. Listen registers Hear with SDL; Hear only filters and copies, while
 * Deliver drains the queue when it is called. Translate decides which events become input, and
 * from the rest Deliver picks those that save the store or tell of a minimised window.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintmere.Desktop;

/// <summary>Hears every event of the window as it happens, since polling the mouse loses quick clicks, and passes them on in order.</summary>
internal static unsafe class WindowEvents
{
    /// <summary>
    /// SDL sets this bit in the code of a key that has no character, and adds its scancode: the
    /// right arrow is Special | 79.
    /// </summary>
    private const int Special = 1 << 30;

    private static readonly ConcurrentQueue<SdlEvent> heard = new();

    public static void Listen() => Sdl.Watch(&Hear);

    /// <param name="toScreen">From window pixels to the logical screen.</param>
    /// <param name="minimised">Told when the window is minimised or comes back.</param>
    public static void Deliver(Matrix3x2 toScreen, Action<bool> minimised)
    {
        while (heard.TryDequeue(out var next))
        {
            // Half a pixel moves the point to the pixel's centre: (10, 20) is transformed as
            // (10.5, 20.5). It is computed for every event, but only mouse motion and buttons use
            // it.
            if (Translate(next, Vector2.Transform(new Vector2(next.X + 0.5f, next.Y + 0.5f), toScreen)) is { } inputEvent)
                App.Input.Enqueue(inputEvent);
            else if (next is { Type: SdlEvent.Window, WindowChange: SdlEvent.FocusLost })
                App.Store.Save();
            else if (next is { Type: SdlEvent.Window, WindowChange: SdlEvent.Minimised or SdlEvent.Maximised or SdlEvent.Restored })
                minimised(next.WindowChange == SdlEvent.Minimised);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(nint _, SdlEvent* sdlEvent)
    {
        // The event is copied by value, since the pointer belongs to SDL and is good only during
        // this call.
        if (sdlEvent->Type is >= SdlEvent.Window and <= SdlEvent.MouseWheel)
            heard.Enqueue(*sdlEvent);
        // SDL ignores the result of an event watch.
        return 0;
    }

    /// <summary>
    /// While a key is held, its repeats are dropped, except those of Backspace, which go on
    /// deleting.
    /// </summary>
    private static InputEvent? Translate(SdlEvent e, Vector2 position) => e.Type switch
    {
        SdlEvent.MouseMotion => new InputEvent.Move(position),
        SdlEvent.MouseDown when ButtonOf(e.Button) is { } button => new InputEvent.Press(position, button, e.Clicks),
        SdlEvent.MouseUp when ButtonOf(e.Button) is { } button => new InputEvent.Release(position, button),
        SdlEvent.MouseWheel when e.WheelNotches != 0 => new InputEvent.Wheel(e.WheelNotches),
        SdlEvent.KeyDown when KeyOf(e.KeyCode) is { } key && (e.KeyRepeat == 0 || key == Key.Backspace) => new InputEvent.KeyDown(key),
        SdlEvent.KeyUp when KeyOf(e.KeyCode) is { } key => new InputEvent.KeyUp(key),
        SdlEvent.TextInput => new InputEvent.Typed(Marshal.PtrToStringUTF8((nint)e.Text) ?? ""),
        _ => null,
    };

    private static PointerButton? ButtonOf(byte button) => button switch
    {
        SdlEvent.LeftButton => PointerButton.Left,
        SdlEvent.RightButton => PointerButton.Right,
        _ => null,
    };

    private static Key? KeyOf(int code) => code switch
    {
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        '\e' => Key.Escape,
        '\r' or (Special | 88) => Key.Enter,
        '\b' => Key.Backspace,
        '\t' => Key.Tab,
        ' ' => Key.Space,
        127 => Key.Delete,
        Special | 79 => Key.Right,
        Special | 80 => Key.Left,
        Special | 81 => Key.Down,
        Special | 82 => Key.Up,
        (Special | 224) or (Special | 228) => Key.Control,
        (Special | 225) or (Special | 229) => Key.Shift,
        _ => null,
    };
}
