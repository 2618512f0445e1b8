namespace Glintmere.Core;

/// <summary>The four screens of the main scene.</summary>
public enum GAMESTATE
{
    Main,
    WorldMap,
    ThreeMatch,
    CarPort,
}
