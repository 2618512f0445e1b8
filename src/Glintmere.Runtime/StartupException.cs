namespace Glintmere.Runtime;

/// <summary>A reason why the app cannot start, worded as one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);
