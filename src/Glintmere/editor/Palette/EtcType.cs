namespace Glintmere.Editor;

/// <summary>The marks on a cell that are neither piece nor panel.</summary>
public enum EtcType
{
    Focus,
}
