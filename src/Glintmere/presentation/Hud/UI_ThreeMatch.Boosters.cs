/*
 * Lets the player pick a booster and spend it on a cell. PressBooster toggles the choice through
 * CashItemSelect, which checks input, lock and stock before it shades the screen, lifts the button
 * above the shade and changes the touch state. CashItemUse then starts the scene as a board
 * action, takes one booster from the stock and deselects. Deselect returns the choice, the shade,
 * the touch state and the lifted button to rest, and ResetBoosters calls it too when a stage is
 * set up.
 */
namespace Glintmere.Presentation;

public sealed partial class UI_ThreeMatch
{
    /// <summary>The drawing order of the blocker; the selected booster's button is raised above it.</summary>
    public const int BlockerOrder = 1000;

    /// <summary>
    /// These lists and CashUseCnt run in parallel, indexed by the number of the CashItem; a node in
    /// List_CashItem is active while its booster is locked.
    /// </summary>
    public List<Label> List_CashItemLabel = [];
    public List<Node> List_CashItemPlus = [];
    public List<Node> List_CashItem = [];
    public List<Node> List_CashItemUnLockEffect = [];
    public List<int> List_CashItemUnLock = [];
    public Node? SelectCashItemObject;
    public CashItem SelectCashItem = CashItem.None;
    public readonly int[] CashUseCnt = new int[3];

    /// <summary>
    /// The button whose visuals now carry the extra order, kept so that Raise can take exactly that
    /// amount off again.
    /// </summary>
    Node? raisedButton;

    static GameData Player => GameManager.Instance.m_GameData;

    public void CashItemSelect(CashItem c_item)
    {
        if (!BoardWaits || c_item == SelectCashItem)
            return;

        if (c_item == CashItem.None)
        {
            Deselect();
            return;
        }

        int index = (int)c_item;
        if (!MatchMgr.AcceptsInput || MatchMgr.m_TouchState == TouchState.JellyMonDrop || List_CashItem[index].Active)
            return;

        // With none in stock the press offers a purchase and selects nothing; the popup is told
        // which booster before it opens.
        if (Player.MyItemCnt[index] <= 0)
        {
            Popup_Manager.INSTANCE.Get<ItemBuyPop>(PopupId.BoosterPurchase).itemkind = c_item;
            Popup_Manager.INSTANCE.Open(PopupId.BoosterPurchase);
            return;
        }

        SelectCashItem = c_item;
        MarkAsKnown(c_item);
        UI_Block.Active = true;
        MatchMgr.m_TouchState = TouchState.CashItemUse;
        Raise(SelectCashItemObject);
    }

    public void CashItemUse(Board board)
    {
        if (SelectCashItem == CashItem.None || !MatchMgr.AcceptsInput)
            return;
        // Lightning needs a piece with a colour to go by; a tap on any other cell is ignored and
        // the booster stays selected.
        if (SelectCashItem == CashItem.Lightning && board.m_Item is null or { m_Color: ColorType.None })
            return;

        // Held from the tap on, the board takes no swap and no second booster before this one has struck.
        MatchMgr.StartBoardAction(C0_CashItemUse(board, SelectCashItem));
        // The scene received the booster as an argument, so clearing the selection now does not
        // affect it.
        CashItemUseApply();
    }

    public void CashItemUseApply()
    {
        // Read first, because Deselect sets the selection to None.
        int index = (int)SelectCashItem;
        Player.AddBooster(index, -1);
        CashItemUpdate(index);
        Deselect();
    }

    public void CashItemUpdate(int index)
    {
        var label = List_CashItemLabel[index];
        bool locked = List_CashItem[index].Active;
        int count = Player.MyItemCnt[index];

        // A locked booster shows neither plus nor count; an unlocked one shows the plus at zero
        // and the count above it.
        List_CashItemPlus[index].Active = !locked && count <= 0;
        label.Node.Active = !locked && count > 0;
        label.Text = $"{count}";
        if (label.Node.ActiveInHierarchy)
            Pulse(label, 1.5f, 0.2f, 0.1f);
    }

    static bool IsKnown(CashItem booster) => booster switch
    {
        CashItem.Hammer => Player.ItemTutorial1,
        CashItem.Bomb => Player.ItemTutorial2,
        _ => Player.ItemTutorial3,
    };

    static void ShiftOrder(Node? button, int by)
    {
        foreach (var visual in button?.GetAllInChildren<Visual>() ?? [])
            visual.Order += by;
    }

    void PressBooster(Node button, CashItem booster)
    {
        // A press that selects nothing, on a locked or an empty booster, leaves the selected one's button named as it was.
        var selected = SelectCashItemObject;
        // Set before the call, because CashItemSelect raises the node that this field names.
        SelectCashItemObject = button;
        CashItemSelect(SelectCashItem == booster ? CashItem.None : booster);
        if (SelectCashItem != booster)
            SelectCashItemObject = SelectCashItem == CashItem.None ? null : selected;
    }

    void MarkAsKnown(CashItem booster)
    {
        List_CashItemUnLockEffect[(int)booster].Active = false;
        if (booster == CashItem.Hammer)
            SecurityPrefs.SetBool(StoreKey.ItemTutorial(1), Player.ItemTutorial1 = true);
        else if (booster == CashItem.Bomb)
            SecurityPrefs.SetBool(StoreKey.ItemTutorial(2), Player.ItemTutorial2 = true);
        else
            SecurityPrefs.SetBool(StoreKey.ItemTutorial(3), Player.ItemTutorial3 = true);
    }

    void ResetBoosters(int stage)
    {
        // The routines stop before the prop is put away, so that no scene goes on without its
        // prop.
        StopAllRoutines();
        PutPropAway();
        Deselect();
        Array.Clear(CashUseCnt);
        for (int i = 0; i < List_CashItemUnLock.Count; i++)
        {
            // With an unlock stage of 12, stage 11 shows the lock, stage 12 the unlock effect
            // until the booster has been selected once, and stage 13 neither.
            List_CashItem[i].Active = stage < List_CashItemUnLock[i];
            List_CashItemUnLockEffect[i].Active = stage == List_CashItemUnLock[i] && !IsKnown((CashItem)i);
            CashItemUpdate(i);
        }
    }

    void Deselect()
    {
        SelectCashItem = CashItem.None;
        UI_Block.Active = false;
        MatchMgr.m_TouchState = TouchState.Switching;
        Raise(null);
    }

    void Raise(Node? button)
    {
        // A visual of order 5 goes to 1006 and comes back to 5; passing null just lowers the last
        // button.
        ShiftOrder(raisedButton, -(BlockerOrder + 1));
        ShiftOrder(button, BlockerOrder + 1);
        raisedButton = button;
    }
}
