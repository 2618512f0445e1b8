/*
 * Holds stage progress and the last play's outcome for the map to read. WorldMapUI.WorldmapStart
 * passes rewardstar to StageStarSetting and then lowers stagestarchange, so one outcome is not
 * shown again.
 */
namespace Glintmere.Meta;

public partial class StageItemManager : Component
{
    public static StageItemManager Instance = new();
    public int CurrentStage;
    public int TotalnowStage;
    public bool nextplaychk;
    public void Init() { }
    public int nowplaystage, rewardstar, CurrentPart;
    public bool playExitchk, StageClearExit, stagestarchange;
    public bool CheckLastStageItem() => false;
    public void DirNextStage() { }
    public void NextStageDataUpdate() { }
    public void StageStarSetting(int cnt) { }
}
