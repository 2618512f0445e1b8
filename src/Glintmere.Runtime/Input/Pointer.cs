namespace Glintmere.Runtime;

/// <summary>The pointer at the moment of an event. <paramref name="Clicks"/> is 2 for the second press of a double click.</summary>
public readonly record struct Pointer(Vector2 Position, PointerButton Button, int Clicks);
