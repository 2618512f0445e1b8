namespace Glintmere.Tools;

/// <summary>A stage's place in the wave of difficulty.</summary>
public enum Pace
{
    /// <summary>It brings something new.</summary>
    Lesson,
    Easy,
    Fair,
    Hard,
}
