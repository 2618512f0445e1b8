namespace Glintmere.Runtime;

/// <summary>A file that could not be written, and why.</summary>
/// <param name="path">The file at fault, where a person finds it, when the failure is known to lie with one.</param>
public sealed class WriteFailure(WriteFault fault, string message, Exception? inner = null, string? path = null) : IOException(message, inner)
{
    public WriteFault Fault { get; } = fault;

    public string? Path { get; } = path;
}
