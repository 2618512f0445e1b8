namespace Glintmere.Runtime;

/// <summary>The left button is the finger.</summary>
public enum PointerButton
{
    Left,
    Right,
}
