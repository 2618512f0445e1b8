namespace Glintmere.Scenes;

/// <summary>
/// Stands the otter on its stage button, or beside it where the road comes straight down and it would hide the stage above.
/// </summary>
public sealed class MarkerPerch : Component
{
    protected override void OnEnable()
    {
        int stage = Node.GetInParents<ScrollStageItem>()?.StageNumber ?? 0;
        if (stage > 0 && stage % MapRoute.StagesPerRow == 0)
            Node.At(MapRoute.Side(stage / MapRoute.StagesPerRow) * 74, 0);
        else
            Node.At(-4, 22);
    }
}
