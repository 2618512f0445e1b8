namespace Glintmere.Editor;

/// <summary>The palette entry for a mark.</summary>
public sealed class EtcComp(EtcType type) : Comp(CompType.Etc)
{
    public readonly EtcType m_EtcType = type;

    public override string Caption => $"{m_EtcType}";
}
