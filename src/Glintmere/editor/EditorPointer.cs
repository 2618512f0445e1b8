/*
 * Looks up what lies under the pointer when it has moved, when it went up or when the cells have
 * changed, and keeps the cell found for the wheel. The Edited handler only sets isStale, so
 * several edits before an update cost one lookup.
 */
namespace Glintmere.Editor;

/// <summary>Follows the mouse: it frames and names what lies under it, and hands the wheel's turns to that cell.</summary>
public sealed class EditorPointer : Component
{
    public Label Hint = null!;
    public Node CellFrame = null!;

    Vector2 lookedAt;
    bool isStale = true;
    EBoard? cell;

    protected override void OnStart() => EditorManager.Instance.Edited += () => isStale = true;

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (isStale || input.PointerWentUp || input.PointerPosition != lookedAt)
            LookAt(input.PointerPosition);
        // Each started notch gives one turn: a Wheel of -2 turns twice, 0.5 once and 0 not at all.
        for (float notches = Math.Abs(input.Wheel); notches > 0; notches--)
            cell?.TurnWheel(upward: input.Wheel > 0);
    }

    void LookAt(Vector2 point)
    {
        (lookedAt, isStale) = (point, false);
        var under = App.Input.HitAt(point)?.Node;
        cell = under?.Get<EBoard>();
        CellFrame.Active = cell is not null;
        if (cell is not null)
            CellFrame.Position = cell.Node.LocalToWorld(EBoard.Middle);

        var entry = under?.Get<Comp>() ?? under?.Get<CompManager>()?.ShowComp;
        Hint.Text = cell?.Caption ?? entry?.Caption ?? $"Painting with {EditorManager.Instance.SelectComp?.Caption}";
    }
}
