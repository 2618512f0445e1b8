/*
 * Lays several of SDL's event layouts over the same 56 bytes, so a field other than Type means
 * something only once Type has told which kind of event it is.
 */
using System.Runtime.InteropServices;

namespace Glintmere.Desktop;

/// <summary>The members of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint Window = 0x200, KeyDown = 0x300, KeyUp = 0x301, TextInput = 0x303;
    public const uint MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte Minimised = 7, Maximised = 8, Restored = 9, FocusLost = 13;
    public const byte LeftButton = 1, RightButton = 3;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(18)] public byte Clicks;
    /// <summary>
    /// Shares its offset with KeyCode and WheelNotches, so for a key or wheel event it holds that
    /// value.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(20)] public int WheelNotches;
}
