namespace Glintmere.Core;

/// <summary>What the notice bus announces.</summary>
public enum EventEnum
{
    ShowNotice,
    HideNotice,
}
