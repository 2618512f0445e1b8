namespace Glintmere.Presentation;

/// <summary>Where the otter stands in the talk box.</summary>
public enum CharactorPosition
{
    Left,
    Center,
    Right,
}
