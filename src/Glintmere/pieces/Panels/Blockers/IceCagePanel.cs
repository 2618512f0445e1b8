namespace Glintmere.Pieces;

/// <summary>Ice that holds a piece in place, and cracks when the piece is matched.</summary>
public sealed class IceCagePanel : LayeredPanel
{
    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.IceCage);

    protected override void OnHit(Vector3 position)
    {
        Effects.IceCageEffect(position, Defence);
        Sound.Play(Clip.IceCrush);
    }
}
