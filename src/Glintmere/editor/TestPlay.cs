namespace Glintmere.Editor;

/// <summary>Fits the main scene for the editor: the stage under test, a curtain until that starts, and a way back.</summary>
public sealed class TestPlay : Component
{
    public int StageNumber;
    public int Set;

    /// <summary>Covers the stage screen while it has no board, and keeps the pointer from its buttons.</summary>
    public Node Curtain = null!;

    /// <summary>Stands in for the stage screen's own editor button on the other screens.</summary>
    public Node WayBack = null!;

    protected override void OnStart()
    {
        // Set 0 stands for the game's own files, which alone bring their tutorials.
        (MatchManager.Instance.m_StageIndex, MatchManager.Instance.m_DataSet) = (StageNumber, Set + 1);

        // The popups take their titles from the map's entry, which a special mission does not have.
        var map = StageItemManager.Instance;
        map.nowplaystage = Math.Clamp(StageNumber, 1, map.MaxStage) - 1;
    }

    protected override void OnUpdate()
    {
        Curtain.Active = MatchManager.Instance.m_CSD is null;
        WayBack.Active = GameManager.Instance.GetGameState() is GAMESTATE.WorldMap or GAMESTATE.CarPort;
    }
}
