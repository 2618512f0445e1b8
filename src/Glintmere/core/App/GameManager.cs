namespace Glintmere.Core;

/// <summary>Runs the main scene: starts it up, switches its screens and holds the player's record.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Development mode: cheat and info panels, test ads, analytics marked as tests.</summary>
    public bool isCheatModeOn;

    /// <summary>The stage editor opened this scene to try a stage.</summary>
    public bool isPlayFromEditor;

    public tempAppInfo temp_app_info = null!;
    public Camera WorldCamera = null!;
    public Camera UICamera = null!;
    public Camera MatchCamera = null!;

    /// <summary>The scenery of the world map.</summary>
    public Node m_WorldMap = null!;

    /// <summary>One root for each <see cref="GAMESTATE"/>.</summary>
    public readonly List<UI_Base> m_UIRootInfo = [];

    public WorldData m_WorldData = new();

    /// <summary>A restore replaces the record whole, so keep no reference to it.</summary>
    public GameData m_GameData = new();

    public static GameManager Instance { get; private set; } = null!;

    public UI_Base? m_CrruntUI { get; private set; }

    /// <summary>True from entering the title until the map or the first stage takes its place.</summary>
    public bool loading { get; private set; }

    public GAMESTATE GetGameState() => m_CrruntUI?.m_GameState ?? GAMESTATE.Main;

    public void SetGameState(GAMESTATE state)
    {
        ShowScenery(state);
        if (m_CrruntUI?.m_GameState == state)
            return;

        m_CrruntUI?.EndUI();
        m_CrruntUI = RootOf(state);
        foreach (var root in m_UIRootInfo)
            root.Node.Active = root == m_CrruntUI;
        m_CrruntUI.StartUI();

        if (state == GAMESTATE.WorldMap)
            loading = false;
        else if (state == GAMESTATE.ThreeMatch && loading)
            RootOf(GAMESTATE.Main).Node.Active = true;
    }

    /// <summary>Starts a stage, counted from 1, in the next frame.</summary>
    public void GameStart(int stage) => StartRoutine(Co_GameStart(stage));

    protected override void OnCreate() => Instance = this;

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            FirebaseManager.Instance.endSessionTime();
            PluginManager.GetInstance().ADB_pause();
        }
        else
        {
            FirebaseManager.Instance.startSessionTime();
            PluginManager.GetInstance().ADB_resume();
        }
    }

    UI_Base RootOf(GAMESTATE state) => m_UIRootInfo.First(root => root.m_GameState == state);

    void ShowScenery(GAMESTATE state)
    {
        WorldCamera.Enabled = state is GAMESTATE.Main or GAMESTATE.WorldMap;
        m_WorldMap.Active = state == GAMESTATE.WorldMap;
        WorldMapUI.instance.showUICheat(state == GAMESTATE.WorldMap);
        loading |= state == GAMESTATE.Main;
    }

    IEnumerator<Wait> Co_GameStart(int stage)
    {
        ObjectPool.Instance.Restore_All();
        yield return Wait.Frame;

        if (loading)
            RootOf(GAMESTATE.Main).Node.Active = false;
        loading = false;
        MatchManager.Instance.StartGame(stage);
    }
}
