/*
 * Holds one goal in public fields, which Copy overwrites with another goal's values.
 */
namespace Glintmere.Data;

/// <summary>One goal of a stage.</summary>
public sealed class MissionInfo
{
    public MissionType type;
    public MissionKind kind;
    public int count;

    public void Copy(MissionInfo info) => (type, kind, count) = (info.type, info.kind, info.count);
}
