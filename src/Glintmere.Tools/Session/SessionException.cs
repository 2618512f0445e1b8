namespace Glintmere.Tools;

/// <summary>The game threw an exception, or did not do what its driver waited for.</summary>
public sealed class SessionException(string message, Exception? cause = null) : Exception(message, cause);
