namespace Glintmere.Meta;

/// <summary>How soon a pushed popup shows: a parent after a short pause, a child on the next frame.</summary>
public enum PopUpType
{
    parents = 0,
    child = 1,
}
