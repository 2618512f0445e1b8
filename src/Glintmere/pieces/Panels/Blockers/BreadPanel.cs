namespace Glintmere.Pieces;

/// <summary>A block that fills its cell until bursts beside it have eaten it away.</summary>
public sealed class BreadPanel : LayeredPanel
{
    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bread);

    protected override void OnHit(Vector3 position)
    {
        if (Defence == 0)
        {
            Effects.BreadEffect(position, 0);
            Sound.Play(Clip.DefenseDestroy);
        }
        else if (Defence <= 4)
        {
            Effects.BreadEffect1(position, Defence);
            Sound.Play(Clip.DefenseDestroy1);
        }
    }
}
