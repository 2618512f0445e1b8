namespace Glintmere.Services;

/// <summary>One implementation of each outside service, as the host chose them.</summary>
public sealed class OutsideServices
{
}
