/*
 * Holds the yard's trucks and widgets, opens the garage's popups and plays the merge effect.
 * Button handlers pass straight to Popup_Manager, some with a click sound first. When a drag ends,
 * CursorManager calls CursorTruckDrop through the static Instance, which exists only once OnCreate
 * has run. The merge effect is a routine that shows the frames in turn, and its handle is kept so
 * that a new merge can replace it.
 */
namespace Glintmere.Meta;

/// <summary>The garage's yard of trucks, and the buttons that open its panels.</summary>
public sealed class CarPortManager : Component
{
    const float FlashFrameSeconds = 0.07f;
    const float TutorialSpread = 100;

    public readonly List<CarPortTruck> m_MyFoodTruckList = [];

    /// <summary>The frames of the merge effect.</summary>
    public readonly List<Node> combinespr = [];
    public CarPortTruck m_myBestFoodTruck = null!;
    public Node SuperSaleIcon = null!;
    public Label saletime = null!;
    public Node m_truckshop = null!;
    public bool m_mybesttruckclickchk;

    Routine? flashing;

    public static CarPortManager Instance { get; private set; } = null!;

    public static void MoveToAlbum() => Popup_Manager.INSTANCE.Open(PopupId.GarageAlbum);

    public static void supersalepop() => OpenWithClick(PopupId.GarageSale);

    public static void truckshopClick() => OpenWithClick(PopupId.Packages2);

    public void mybesttruckclick()
    {
        // Set before the popup opens, so that it already holds while the popup is being set up.
        m_mybesttruckclickchk = true;
        Popup_Manager.INSTANCE.Open(PopupId.GarageBestTruck);
    }

    /// <summary>
    /// Needs at least two trucks in the list, or the indexing throws. The popup follows half a
    /// second later unless the yard is disabled first.
    /// </summary>
    public void tutorialturcksetting()
    {
        m_MyFoodTruckList[0].At(-TutorialSpread, 0);
        m_MyFoodTruckList[1].At(TutorialSpread, 0);
        CallAfter(0.5f, () => Popup_Manager.INSTANCE.Open(PopupId.GarageTutorial));
    }

    public void trucksaletimedisplay(string time) => saletime.Text = time;

    public void truckcombineeffect(float x, float y, float z)
    {
        combinespr.ForEach(frame => frame.At(x, y, z));
        // Two routines running at once would fight over which frame is visible.
        StopRoutine(flashing);
        flashing = StartRoutine(Co_Flash());
    }

    /// <summary>Sets the carried truck down where the cursor is.</summary>
    public void CursorTruckDrop()
    {
        if (m_MyFoodTruckList.Find(truck => truck.m_isFoodTruckMove) is not { } carried || CursorManager.instance is not { } cursor)
            return;

        (carried.m_isFoodTruckMove, carried.Node.Active) = (false, true);
        // Copies a local position, which is right only while the parents of both nodes share one
        // coordinate space.
        carried.Node.LocalPosition = cursor.Node.LocalPosition;
    }

    protected override void OnCreate() => Instance = this;

    // Delayed calls outlive a hidden node, and the tutorial must not open over the map.
    protected override void OnDisable() => CancelCalls();

    static void OpenWithClick(int popup)
    {
        Sound.Play(Clip.ButtonClick);
        Popup_Manager.INSTANCE.Open(popup);
    }

    /// <summary>
    /// Each frame stays for 0.07 seconds, so five frames take 0.35; an empty list ends at once.
    /// </summary>
    IEnumerator<Wait> Co_Flash()
    {
        for (int frame = 0; frame < combinespr.Count; frame++)
        {
            combinespr.ShowOnly(frame);
            yield return Wait.Seconds(FlashFrameSeconds);
        }

        // No frame has the index -1, so none is left showing.
        combinespr.ShowOnly(-1);
    }
}
