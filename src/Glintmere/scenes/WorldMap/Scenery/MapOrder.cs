namespace Glintmere.Scenes;

/// <summary>The layers of the map's scenery, from the ground up.</summary>
public static class MapOrder
{
    public const int Ground = 0;
    public const int Patches = 1;
    public const int Water = 2;
    public const int Hills = 3;
    public const int Marks = 4;
    public const int RoadBed = 5;
    public const int Road = 6;
    public const int OnRoad = 7;

    /// <summary>Whatever stands. Among these, the one further down the map is nearer.</summary>
    public const int Props = 8;
    public const int Air = 9;
    public const int Clouds = 10;
}
