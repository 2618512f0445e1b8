/*
 * Remembers the pressed area, the area last under the pointer and the drag target from Press until
 * End clears them. In between, MoveTo sends movement to the drag target or, when there is none, to
 * the areas that the pointer passes over. Areas come from a layer stack, which Probe, Walk and
 * Hears refill before it is searched from its end, the front.
 */
namespace Glintmere.Runtime;

/// <summary>Turns the one pointer's presses, moves and releases into events of hit areas and drag targets.</summary>
internal sealed class PointerRouter
{
    // Both are shares of the screen's height.
    private const float DragThreshold = 0.012f;
    private const float WalkStride = 0.008f;

    private readonly LayerStack<HitArea> areas = new();
    private HitArea? pressed;
    private HitArea? under;
    private IDragTarget? dragTarget;
    private bool dragging;

    public Vector2 Position { get; private set; }

    /// <summary>The press that has not ended yet.</summary>
    public Pointer? Held { get; private set; }

    public HitArea? Probe(Vector2 point)
    {
        areas.Refill();
        return FrontAt(point);
    }

    public void Press(Pointer pointer)
    {
        // A second press ends the first without a click, so that the first one's target and area
        // still get their Drop and Release.
        if (Held is { } earlier)
            End(earlier, mayClick: false);

        (Position, Held, dragging) = (pointer.Position, pointer, false);
        pressed = under = Probe(Position);
        dragTarget = pointer.Button == PointerButton.Left ? pressed?.Node.GetInParents<IDragTarget>() : null;
        if (dragTarget != null)
            Log.Guard(dragTarget.Grab);
        pressed?.Press(pointer);
    }

    public void MoveTo(Vector2 point)
    {
        var from = Position;
        Position = point;
        if (Held is not { } held || point == from)
            return;

        if (dragTarget != null)
            Drag(dragTarget, from, held.Position);
        else
            Walk(from, held);
    }

    public void Release(Vector2 point, PointerButton button)
    {
        // Moving first lets the last stretch drag or enter areas, and may set dragging, which
        // rules out the click. The release of another button leaves the press held.
        MoveTo(point);
        if (Held is { } held && held.Button == button)
            End(held, mayClick: !dragging);
    }

    public void Scroll(float notches)
    {
        if (Held == null && Probe(Position)?.Node.GetInParents<IDragTarget>() is { } target)
            ScrollBy(target, notches);
    }

    private static void ScrollBy(IDragTarget target, float notches) => Log.Guard(() => target.Scroll(notches));

    private void Drag(IDragTarget target, Vector2 from, Vector2 pressedAt)
    {
        if (!dragging && Vector2.Distance(Position, pressedAt) < DragThreshold * App.Screen.Height)
            return;

        // The first report covers the whole way since the press, so the threshold swallows
        // nothing. At a screen height of 960 it is 11.52 pixels: a move of 8 and then 7 more the
        // same way give one drag of 15.
        var moved = Position - (dragging ? from : pressedAt);
        dragging = true;
        Log.Guard(() => target.Drag(moved));
    }

    /// <summary>A fast drag arrives as one long jump; it enters every area on the way.</summary>
    private void Walk(Vector2 from, Pointer held)
    {
        areas.Refill();
        // At a height of 960 a stride is at most 7.68 pixels, so a jump of 50 takes 7.
        int strides = (int)MathF.Ceiling(Vector2.Distance(from, Position) / (WalkStride * App.Screen.Height));
        for (int i = 1; i <= strides; i++)
        {
            var point = Vector2.Lerp(from, Position, (float)i / strides);
            if (FrontAt(point) is var area && area != under)
                (under = area)?.Enter(held with { Position = point });
        }
    }

    private void End(Pointer held, bool mayClick)
    {
        // Copied and cleared before any handler runs, so that a handler finds no press held.
        var (area, target, pointer) = (pressed, dragTarget, held with { Position = Position });
        (Held, pressed, under, dragTarget) = (null, null, null, null);
        // Decided before Drop and Release, whose handlers may move or destroy the area.
        bool isClick = mayClick && area != null && (IsStill(held) ? Hears(area) : Probe(Position) == area);
        if (target != null)
            Log.Guard(target.Drop);
        if (area is { IsDestroyed: false })
            area.Release(pointer);
        if (isClick && area!.IsRunning)
            area.Click(pointer);
    }

    private bool IsStill(Pointer held) => Vector2.Distance(Position, held.Position) < DragThreshold * App.Screen.Height;

    // A button that shrinks or slides away under a still finger is clicked all the same, unless something now covers it.
    private bool Hears(HitArea area)
    {
        areas.Refill();
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            ref var entry = ref areas[i];
            if (entry.Item == area || entry.Item.Covers(Position, entry.Placement))
                return entry.Item == area && entry.Placement.Interactive;
        }

        return false;
    }

    /// <summary>
    /// A covering area that is not interactive still blocks those behind it, and the result is
    /// null. The caller must have refilled the areas.
    /// </summary>
    private HitArea? FrontAt(Vector2 point)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            ref var entry = ref areas[i];
            if (entry.Item.IsRunning && entry.Item.Covers(point, entry.Placement))
                return entry.Placement.Interactive ? entry.Item : null;
        }

        return null;
    }
}
