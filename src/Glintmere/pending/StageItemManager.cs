namespace Glintmere.Meta;

public partial class StageItemManager : Component
{
    public static StageItemManager Instance = new();
    public int CurrentStage;
    public int TotalnowStage;
    public bool nextplaychk;
    public void Init() { }
}
