namespace Glintmere.Editor;

/// <summary>A cell's drop arrows. A direction names the side that a piece comes from, and its arrow points the way it moves.</summary>
public sealed class DropEBoard : Component
{
    static readonly DROP_DIR[] ReadingOrder = [DROP_DIR.D, DROP_DIR.U, DROP_DIR.R, DROP_DIR.L, DROP_DIR.List];

    public Image Drop_U = null!;
    public Image Drop_D = null!;
    public Image Drop_L = null!;
    public Image Drop_R = null!;
    public Image Drop_Last = null!;

    /// <summary>Without any arrow, pieces come from above.</summary>
    public DROP_DIR[] DropComps => [.. ReadingOrder.Where(dir => ArrowOf(dir).Active).DefaultIfEmpty(DROP_DIR.U)];

    public void Show(DROP_DIR dir) => ArrowOf(dir).Active = true;

    public void HideAll()
    {
        foreach (var dir in ReadingOrder)
            ArrowOf(dir).Active = false;
    }

    Node ArrowOf(DROP_DIR dir) => dir switch
    {
        DROP_DIR.U => Drop_D,
        DROP_DIR.D => Drop_U,
        DROP_DIR.L => Drop_R,
        DROP_DIR.R => Drop_L,
        _ => Drop_Last,
    };
}
