namespace Glintmere.Runtime;

/// <summary>Which edge of a label lies on its node, and how its lines are set against each other.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
