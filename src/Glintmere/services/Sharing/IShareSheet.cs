namespace Glintmere.Services;

/// <summary>The system's way of handing a picture to another app.</summary>
public interface IShareSheet
{
    void Send(SharedImage image);
}

/// <summary>A PNG file with its texts; <paramref name="Path"/> is null when no picture could be written.</summary>
public sealed record SharedImage(string Title, string Text, string Subject, string? Path, string Authority);
