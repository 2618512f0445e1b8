namespace Glintmere.Scenes;

/// <summary>The shape of the ground in the open wedge opposite a bend of the road.</summary>
public enum Land
{
    Plain,

    /// <summary>In the lake, an island.</summary>
    Hill,
    Pond,

    /// <summary>Water that comes in from the edge of the screen.</summary>
    Bay,

    /// <summary>Crosses the whole map, under a bridge.</summary>
    River,

    /// <summary>Where the land ends and the lake begins.</summary>
    Shore,
}
