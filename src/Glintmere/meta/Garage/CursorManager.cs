/*
 * Moves a node with the pointer inside a band of the screen and sets a carried truck down on
 * release. Whether it carries is stored only in the image's Enabled, which Set switches by the
 * sprite name. Each frame OnUpdate moves the node, finds the truck beneath it and then handles a
 * release, which goes through CursorReleas to CarPortManager.
 */
namespace Glintmere.Meta;

/// <summary>The garage's drag cursor: it follows the pointer within the yard and carries a truck's picture.</summary>
public sealed class CursorManager : Component
{
    const int NoTruck = -1;

    /// <summary>The part of the screen that it stays in, as shares of the width and the height.</summary>
    static readonly Rect Band = new(new Vector2(0.15f, 0.2f), new Vector2(0.85f, 0.73f));

    public readonly List<TruckScript> Trucks = [];
    public Image mSprite = null!;
    public FoodTruckinfo? m_Item;

    /// <summary>The truck under the cursor while it carries one.</summary>
    public int m_truckindex = NoTruck;

    public static CursorManager? instance { get; private set; }

    public bool IsCarrying => mSprite.Enabled;

    public static void Clear() => Set("");

    public static void Set(string spriteName)
    {
        // Callers may use Set and Clear while no cursor exists; nothing happens then.
        if (instance is not { } cursor)
            return;

        cursor.mSprite.Enabled = spriteName != "";
        if (!cursor.IsCarrying)
            return;

        cursor.mSprite.SpriteName = spriteName;
        // Moves at once, so that the picture does not appear where the pointer was before.
        cursor.FollowPointer();
    }

    public void OnDrop()
    {
        Log.Info("OnDrop::::::::::::::::::::::::::");
        CursorReleas();
    }

    public void CursorReleas()
    {
        Sound.Play(Clip.ButtonClick);
        // Over a listed truck nothing is set down or cleared here, and the cursor goes on
        // carrying.
        if (!IsCarrying || m_truckindex != NoTruck)
            return;

        CarPortManager.Instance.CursorTruckDrop();
        Clear();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A cursor that a newer one has replaced must not clear the newer one's entry.
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        FollowPointer();
        // Comes after the move and before the release, because CursorReleas decides by this index.
        m_truckindex = IsCarrying ? TruckUnderCursor() : NoTruck;
        if (IsCarrying && App.Input.PointerWentUp)
            OnDrop();
    }

    void FollowPointer()
    {
        var screen = new Vector2(App.Screen.Width, App.Screen.Height);
        // On a 1000 by 2000 screen the band is 150 to 850 across and 400 to 1460 in height, so a
        // pointer at (900, 100) is held at (850, 400).
        Node.Position = Node.SeeingCamera!.ScreenToWorld(Vector2.Clamp(App.Input.PointerPosition, Band.Min * screen, Band.Max * screen));
        Node.At(MathF.Round(Node.LocalPosition.X), MathF.Round(Node.LocalPosition.Y));
    }

    int TruckUnderCursor()
    {
        foreach (var truck in Trucks)
        {
            var area = Rect.Centred(truck.Node.Get<HitArea>()!.Size, truck.Node.LocalPosition.AsVector2());
            // Where areas overlap, the first active truck in the list wins.
            if (truck.Node.Active && area.Contains(Node.LocalPosition.AsVector2()))
                return truck.Gettruckindex();
        }

        return NoTruck;
    }
}
