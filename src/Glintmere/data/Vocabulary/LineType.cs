namespace Glintmere.Data;

/// <summary>The direction of a line shot.</summary>
public enum LineType
{
    LineX,
    LineY,
    CrossLT,
    CrossRT,
}
