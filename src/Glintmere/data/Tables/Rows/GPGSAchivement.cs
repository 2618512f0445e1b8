namespace Glintmere.Data;

/// <summary>One rung of an achievement ladder and the value that reaches it.</summary>
public sealed class GPGSAchivement
{
    public int index;
    public int point;
    public AchievementType type;
    public int value;
}
