/*
 * Keeps the palette's entries in static lists that the lookups search, and handles the choice of
 * group and entry. OnCreate fills the lists, so a lookup finds a group's entries only after that.
 * SetFirstComp has to run before the first click, since a left click on the button relies on
 * ShowComp. A left click ends in SetSelectComp, which sets the editor's SelectComp; a right click
 * only opens or closes the fly-out.
 */
namespace Glintmere.Editor;

/// <summary>One group of the palette: a button that shows the group's current entry, and a fly-out with all of them.</summary>
public sealed class CompManager : Component
{
    public const float EntrySize = 60;

    public static readonly List<ItemComp> m_ListItemComp = [];
    public static readonly List<PanelComp> m_ListPanelComp = [];
    public static readonly List<EtcComp> m_ListEtcComp = [];
    public static readonly List<DropComp> m_ListDropComp = [];

    public Node m_Extension = null!;
    public CheckBox m_Toggle = null!;
    public Image m_ToggleImage = null!;
    public Comp? ShowComp;
    public int Ext_Cnt;
    public bool m_ShowExtention;

    public static ItemComp? GetItemComp(ItemType type, ColorType color) =>
        m_ListItemComp.Find(entry => entry.m_ItemType == type && entry.m_ColorType == color);

    public static PanelComp? GetPanelComp(PanelType type, int def) =>
        m_ListPanelComp.Find(entry => entry.m_PanelType == type && entry.Defence == def);

    public static EtcComp? GetEtcComp(EtcType type) => m_ListEtcComp.Find(entry => entry.m_EtcType == type);

    public static DropComp? GetDropComp(DROP_DIR dir) => m_ListDropComp.Find(entry => entry.m_DropDir == dir);

    /// <summary>The entry for a stored layer. A strength that the palette lacks is kept, in its kind's look.</summary>
    public static PanelComp EntryFor(PanelData layer) =>
        GetPanelComp(layer.paneltype, layer.defence) ?? new PanelComp(layer.paneltype, layer.defence)
        {
            m_Image = m_ListPanelComp.First(entry => entry.m_PanelType == layer.paneltype).m_Image,
        };

    /// <summary>
    /// The lists are static and outlive the scene, so entries left in them would still be found by
    /// the next editor's lookups.
    /// </summary>
    public static void Destory_Comp()
    {
        m_ListItemComp.Clear();
        m_ListPanelComp.Clear();
        m_ListEtcComp.Clear();
        m_ListDropComp.Clear();
    }

    /// <summary>
    /// Changes the button's look and the selection, but leaves the ticks and fly-outs to
    /// SetSelectComp.
    /// </summary>
    public void SetShowComp(Comp comp)
    {
        comp.ShowOn(m_ToggleImage);
        EditorManager.Instance.SelectComp = ShowComp = comp;
    }

    public void SetSelectComp(Comp comp)
    {
        EditorManager.Instance.SelectComp = comp;
        // Going through all the groups leaves only this one ticked and closes each fly-out.
        foreach (var group in EditorManager.Instance.Palette)
        {
            group.m_Toggle.IsOn = group == this;
            group.SetShowExtension(false);
        }
    }

    public void SetShowExtension(bool var) => m_Extension.Active = m_ShowExtention = var;

    public void SetFirstComp()
    {
        var entries = m_Extension.GetAllInChildren<Comp>();
        // The fly-out needs at least one entry, and its first becomes the group's current one.
        SetShowComp(entries[0]);
        Ext_Cnt = entries.Count;
    }

    /// <param name="obj">The group's button, or an entry of its fly-out.</param>
    public void EventPointerClick(Node obj, Pointer click)
    {
        if (click.Clicks != 1)
            return;
        if (click.Button == PointerButton.Left)
            OnLeftSingleClick(obj);
        else
            OnRightSingleClick();
    }

    protected override void OnCreate()
    {
        foreach (var entry in m_Extension.GetAllInChildren<Comp>())
            Register(entry);
    }

    static void Register(Comp entry)
    {
        // Init finds the entry's image, which ShowOn copies from, so it runs before the entry can
        // be looked up.
        entry.Init();
        if (entry is ItemComp piece)
            m_ListItemComp.Add(piece);
        else if (entry is PanelComp panel)
            m_ListPanelComp.Add(panel);
        else if (entry is DropComp drop)
            m_ListDropComp.Add(drop);
        else
            m_ListEtcComp.Add((EtcComp)entry);
    }

    void OnLeftSingleClick(Node obj)
    {
        // The group's button carries no entry of its own, so a click on it selects the current
        // ShowComp again.
        if (obj.Get<Comp>() is { } entry)
            SetShowComp(entry);
        SetSelectComp(ShowComp!);
    }

    void OnRightSingleClick()
    {
        if (Ext_Cnt < 2)
            return;

        // Fly-outs lie over their neighbours, so only one is open at a time.
        bool opens = !m_ShowExtention;
        foreach (var group in EditorManager.Instance.Palette)
            group.SetShowExtension(opens && group == this);
    }
}
