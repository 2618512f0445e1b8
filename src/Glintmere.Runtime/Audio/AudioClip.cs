namespace Glintmere.Runtime;

/// <summary>One packaged sound: its name, its file, and its length in seconds.</summary>
public sealed record AudioClip(string Name, string Path, float Length);
