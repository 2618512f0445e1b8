namespace Glintmere.Pieces;

/// <summary>Bars that keep a piece out of play until bursts beside them have broken them.</summary>
public sealed class LollyCagePanel : LayeredPanel
{
    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.LollyCage);

    protected override void OnHit(Vector3 position)
    {
        Effects.LollyCageEffect2(position, 1);
        if (Defence == 0)
            Effects.LollyCageEffect(position, 0);
        Sound.Play(Clip.CageDestroy);
    }
}
