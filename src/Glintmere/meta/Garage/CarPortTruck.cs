namespace Glintmere.Meta;

/// <summary>One food truck: its picture, its table row and its animation.</summary>
public sealed class CarPortTruck : Component
{
    public const string Idling = "IDLE_CHK";
    public const string Moving = "MOVE_CHK";
    public const string Stopped = "STOP_CHK";

    public FoodTruckinfo? m_Item;
    public Image m_sprIcon = null!;
    public Animator ani = null!;
    public bool m_isMyTruck;

    /// <summary>The cursor is carrying it.</summary>
    public bool m_isFoodTruckMove;

    /// <summary>Its place in the yard.</summary>
    public int index;

    /// <summary>A truck's sprite is named for its grade.</summary>
    public void SetInfo(FoodTruckinfo? iteminfo)
    {
        m_Item = iteminfo;
        m_isMyTruck = m_sprIcon.Enabled = iteminfo is not null;
        if (iteminfo is not null)
            m_sprIcon.SpriteName = $"{iteminfo.grade}";
    }

    public void IdleTruck() => ani.SetBool(Idling, true);

    public void MoveTruck() => ani.SetBool(Moving, true);

    public void StopTruck() => ani.SetBool(Stopped, true);

    public void UpdateCursor() =>
        CursorManager.Set(CursorManager.instance is { IsCarrying: true, m_Item: { } carried } ? $"{carried.grade}" : "");
}
