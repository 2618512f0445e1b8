namespace Glintmere.Runtime;

/// <summary>The variants in which any picture can be drawn.</summary>
public enum Look
{
    Plain,
    Grey,
    Bright,
}
