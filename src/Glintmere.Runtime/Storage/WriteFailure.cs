namespace Glintmere.Runtime;

/// <summary>A file that could not be written, and why.</summary>
public sealed class WriteFailure(WriteFault fault, string message, Exception? inner = null) : IOException(message, inner)
{
    public WriteFault Fault { get; } = fault;
}
