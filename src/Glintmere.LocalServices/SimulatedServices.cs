namespace Glintmere.LocalServices;

/// <summary>Puts a local simulation behind every outside service.</summary>
public static class SimulatedServices
{
    /// <param name="locale">The system's locale, such as "de-AT".</param>
    public static OutsideServices Create(string locale) => new();
}
