namespace Glintmere.Data;

/// <summary>The achievement ladders.</summary>
public enum AchievementType
{
    Stage,
    Star,
    Combo,
    Score,
}
