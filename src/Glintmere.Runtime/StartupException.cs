namespace Glintmere.Runtime;

/// <summary>
/// A start that cannot go on. The message gives the reason in English, for the log; the fault and its values give it in the
/// player's language where the game's texts have a row for it.
/// </summary>
public sealed class StartupException(string message, StartupFault fault = StartupFault.Other, params string[] values) : Exception(message)
{
    public StartupFault Fault { get; } = fault;

    public IReadOnlyList<string> Values { get; } = values;
}
