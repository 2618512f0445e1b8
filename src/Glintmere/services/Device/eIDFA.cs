namespace Glintmere.Services;

/// <summary>Whether the player allows advertising tracking, on platforms that ask.</summary>
public enum eIDFA
{
    none = -1,
    notDetermined = 0,
    restricted = 1,
    denied = 2,
    authorized = 3,
}
