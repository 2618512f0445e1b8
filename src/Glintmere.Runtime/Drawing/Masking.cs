namespace Glintmere.Runtime;

/// <summary>What a batch has to do with depth masks.</summary>
public enum Masking
{
    None,

    /// <summary>The quads are masks: they leave their depth and no colour.</summary>
    Write,

    /// <summary>The quads are hidden where a mask lies in front of them.</summary>
    Test,
}
