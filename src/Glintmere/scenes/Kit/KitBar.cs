/*
 * Keeps a filling anchored by its left end inside a track, clamps the value to 0 to 1 and derives
 * the width from it.
 */
namespace Glintmere.Scenes;

/// <summary>A progress bar whose filling keeps its round ends.</summary>
public sealed class KitBar : Component
{
    const float Inset = 6;

    readonly Image filling;
    readonly float room;

    internal KitBar(float width, ButtonStyle style)
    {
        room = width - 2 * Inset;
        filling = new Image($"bar_{style.Name}") { Pivot = new Vector2(0, 0.5f) };
        Node.Also(new Image("bar_track", width, 36)).With(filling.At(-room / 2, 0));
        Value = 0;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            filling.Enabled = field > 0;
            // The lower bound is the filling's own height, not 0; at width 300 the upper one is
            // 288.
            filling.Width = float.Lerp(filling.Height, room, field);
        }
    }
}
