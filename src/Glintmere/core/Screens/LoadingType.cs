namespace Glintmere.Core;

/// <summary>The looks of the loading overlay.</summary>
public enum LoadingType
{
    Circle,
    Icon,
}
