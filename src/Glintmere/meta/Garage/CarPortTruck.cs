namespace Glintmere.Meta;

/// <summary>One food truck: its picture, its table row and its animation.</summary>
public sealed class CarPortTruck : Component
{
    public FoodTruckinfo? m_Item;
    public Image m_sprIcon = null!;
    public Animator ani = null!;

    public void IdleTruck() => ani.SetBool("IDLE_CHK", true);

    public void MoveTruck() => ani.SetBool("MOVE_CHK", true);

    public void StopTruck() => ani.SetBool("STOP_CHK", true);
}
