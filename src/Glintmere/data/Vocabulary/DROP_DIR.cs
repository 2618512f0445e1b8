namespace Glintmere.Data;

/// <summary>The side that a cell's pieces fall in from; <see cref="List"/> is no side but marks a list-drop cell.</summary>
public enum DROP_DIR
{
    U,
    D,
    L,
    R,
    List,
}
