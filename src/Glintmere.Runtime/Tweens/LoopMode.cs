namespace Glintmere.Runtime;

/// <summary>How a repeated change gets back to its beginning.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second run goes backwards.</summary>
    Yoyo,
}
