namespace Glintmere.Tools;

/// <summary>A group of pictures for the shots command, which finds every such class by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
