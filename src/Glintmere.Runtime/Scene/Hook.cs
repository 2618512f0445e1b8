namespace Glintmere.Runtime;

/// <summary>The moments at which the scene calls a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
}
