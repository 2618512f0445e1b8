namespace Glintmere.Editor;

/// <summary>What a palette entry paints.</summary>
public enum CompType
{
    Item,
    Panel,
    Drop,
    Etc,
}
