namespace Glintmere.Runtime;

/// <summary>The points of a step at which routines are resumed.</summary>
internal enum RoutinePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
