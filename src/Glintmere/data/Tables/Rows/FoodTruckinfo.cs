namespace Glintmere.Data;

/// <summary>One grade of food truck and its bonuses.</summary>
public sealed class FoodTruckinfo
{
    public int index;
    public int grade;
    public int openlevel;
    public int moveplus;
    public int scoreplus;
    public int goldplus;
    public int bonusplus;
}
