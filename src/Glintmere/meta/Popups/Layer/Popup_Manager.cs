namespace Glintmere.Meta;

/// <summary>The popup layer: shows and hides the fixed popups by index and keeps the stack of those that are open.</summary>
public sealed partial class Popup_Manager : Component
{
    /// <summary>The pane depth of the lowest open popup; screens stay below it.</summary>
    public const int BaseDepth = 200;

    /// <summary>The depths that one popup has for the panes inside it.</summary>
    public const int DepthStep = 10;

    const int RestingDimmerDepth = 5;
    const float ParentDelay = 0.2f;

    static Popup_Manager? instance;

    public Pane popup_bg = null!;
    public LeaveGuard leaveGuard = null!;
    public readonly List<Node> popup_list = [];

    /// <summary>Has no index: it shows and hides itself, over whatever is open.</summary>
    public OfferwallPopup OfferwallClaim = null!;

    /// <summary>The open popups, the one in front last.</summary>
    public readonly List<int> popup_stack = [];

    public readonly List<TutorialTarget> List_Tutorial_Target = [];
    public int popup_index;
    public PopUpType m_popuptype;
    public bool shoppopchk;
    public bool addfree_popupchk;
    public bool add_displaychk;
    public int beforeindex = -1;

    readonly Action?[] _PopCallback = new Action?[PopupId.Count];
    int waitingToShow;
    bool hidingAll;

    public static Popup_Manager INSTANCE
    {
        get
        {
            if (instance is null or { IsDestroyed: true })
                instance = App.Scenes.Find<Popup_Manager>() ?? CreateKept();
            return instance;
        }
    }

    /// <summary>The index of the popup in front, or -1.</summary>
    public int Top => popup_stack.Count > 0 ? popup_stack[^1] : -1;

    static GameManager Game => GameManager.Instance;

    static GAMESTATE Screen => Game.GetGameState();

    public T Get<T>(int index)
        where T : Component =>
        popup_list[index].GetInChildren<T>() ?? throw new InvalidOperationException($"Popup {index} has no {typeof(T).Name}.");

    public bool IsShowing(int index) => popup_list[index].Active;

    public void Init()
    {
        StopAllRoutines();
        if (waitingToShow > 0)
            Game.m_isTouch = true;
        waitingToShow = 0;

        // A new screen starts with nothing in front of it, so the popups that go now leave no guard behind.
        hidingAll = true;
        foreach (var popup in popup_list)
            popup.Active = false;
        OfferwallClaim.Node.Active = false;
        hidingAll = false;
        leaveGuard.Drop();
        popup_stack.Clear();
        beforeindex = -1;
        shoppopchk = false;
        Restack();
    }

    public void Open(int index, Action? endCallback = null)
    {
        popup_index = index;
        Popup_Push(endCallback);
    }

    public void ShowNotice(string text, Action? onOk = null, Action? onCancel = null)
    {
        Get<NoticePop>(PopupId.Notice).notice_setting(text, onOk, onCancel);
        Open(PopupId.Notice);
    }

    /// <summary>A notice that names a file: the text that <paramref name="compose"/> makes around its path, at the notice's size.</summary>
    public void ShowNotice(string path, Func<string, string> compose)
    {
        var notice = Get<NoticePop>(PopupId.Notice);
        notice.notice_setting("");
        PathText.Set(notice.notice_txt, path, compose);
        Open(PopupId.Notice);
    }

    /// <summary>Opens the popup at <see cref="popup_index"/>; the callback runs when that popup closes.</summary>
    public void Popup_Push(Action? endCallback = null)
    {
        int index = popup_index;
        if (IsClosing(index))
        {
            // One notice can lead to the next, which has to wait for the first to leave.
            _PopCallback[index] += () => Open(index, endCallback);
            return;
        }
        if (index == beforeindex || popup_stack.Contains(index))
            return;
        if (popup_list[index].Get<Pane>() is null)
        {
            Log.Warning($"Popup {index} has no layout.");
            return;
        }

        _PopCallback[index] = endCallback;
        beforeindex = index;
        m_popuptype = PopupOpening.KindOf(index) ?? m_popuptype;
        StartRoutine(Co_Display(index));
    }

    /// <summary>Closes the popup in front; with none open outside a stage, asks whether to quit.</summary>
    public void Popup_Pop()
    {
        if (popup_stack.Count > 0)
        {
            Close(Top);
            return;
        }

        beforeindex = -1;
        Restack();
        if (Screen != GAMESTATE.ThreeMatch)
            Open(PopupId.Quit);
    }

    /// <summary>
    /// A tap beside the popup in front. The goals popup takes the taps anywhere on its banner, also while the notice that its
    /// video button opened stands over it, and lets that notice go with the goals.
    /// </summary>
    public void DimmerClick()
    {
        if (Top == PopupId.Notice && popup_stack is [.., PopupId.Goals, _] && IsShowing(PopupId.Goals))
            Get<MissionPop>(PopupId.Goals).Click_MissionPop();
    }

    /// <summary>Closes the popup that the node belongs to, wherever it lies in the stack.</summary>
    public void Close(Node part)
    {
        for (Node? node = part; node is not null; node = node.Parent)
        {
            int index = popup_list.LastIndexOf(node);
            if (index >= 0)
            {
                Close(index);
                return;
            }
        }
    }

    public void Close(int index)
    {
        bool wasInFront = Top == index;
        popup_list[index].Active = false;
        if (!popup_stack.Remove(index))
            return;

        var endCallback = _PopCallback[index];
        _PopCallback[index] = null;
        beforeindex = -1;
        Restack();
        if (wasInFront && Top >= 0 && IsShowing(Top))
            popup_list[Top].Get<IPopupFrontAgain>()?.OnFrontAgain();
        FollowUp(index);
        endCallback?.Invoke();
    }

    /// <summary>
    /// A popup that vanished while it still heard the pointer, as one does that hides at once, guards its place:
    /// only a close animation makes a popup deaf, and its body keeps stopping the pointer until it has left.
    /// </summary>
    internal void Vanished(Node popup)
    {
        if (!hidingAll && popup.Get<Pane>() is { Interactive: true } pane)
            leaveGuard.Hold(pane.Depth.GetValueOrDefault(BaseDepth));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Init();

    static Popup_Manager CreateKept()
    {
        var layer = PopupLayer.Build();
        App.Scenes.Keep(layer.Node);
        return layer;
    }

    IEnumerator<Wait> Co_Display(int index)
    {
        popup_stack.Insert(Top == PopupId.Notice ? popup_stack.Count - 1 : popup_stack.Count, index);
        Restack();
        Game.m_isTouch = false;
        waitingToShow++;
        yield return m_popuptype == PopUpType.child ? Wait.Frame : Wait.Seconds(ParentDelay);
        waitingToShow--;
        Game.m_isTouch = true;
        if (popup_stack.Contains(index) && !IsShowing(index))
            Show(index);
    }

    void Show(int index)
    {
        var popup = popup_list[index];
        popup.Active = true;
        Log.Info($"popup_index::::::::::::::::::::{index}");
        Log.Info($"popup_stack::::::::::::::::::::{popup_stack.Count}");
        popup.Get<IPopupContent>()?.Init();
        if (index == PopupId.Result)
            ObjectPool.Instance.ObjectPoolClear();
        if (PopupOpening.SoundOf(index) is { } clip)
            Sound.Play(clip);
    }

    bool IsClosing(int index) => popup_stack.Contains(index) && popup_list[index].Get<PopupMotion>() is { IsClosing: true };

    /// <summary>Gives the open popups depths in the order of the stack and slips the dimmer under the one in front.</summary>
    void Restack()
    {
        for (int level = 0; level < popup_stack.Count; level++)
        {
            var popup = popup_list[popup_stack[level]];
            int shift = BaseDepth + level * DepthStep - popup.Get<Pane>()!.Depth.GetValueOrDefault();
            foreach (var pane in popup.GetAllInChildren<Pane>())
                pane.Depth += shift;
        }
        popup_bg.Depth = Top < 0 ? RestingDimmerDepth : popup_list[Top].Get<Pane>()!.Depth - 1;
        popup_bg.Node.Active = Top is >= 0 and not PopupId.GarageTutorial;
    }
}
