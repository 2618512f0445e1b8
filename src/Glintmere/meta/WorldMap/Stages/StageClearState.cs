namespace Glintmere.Meta;

/// <summary>How far the player has got with a stage.</summary>
public enum StageClearState
{
    Inaccessible,
    Playable,
    Completed,
}
