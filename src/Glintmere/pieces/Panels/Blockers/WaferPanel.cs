namespace Glintmere.Pieces;

/// <summary>A floor tile that breaks under the pieces that burst on it.</summary>
public sealed class WaferPanel : LayeredPanel
{
    public override void MissionApply() => Report(MissionType.Wafer, MissionKind.Wafer);

    protected override void OnHit(Vector3 position)
    {
        Effects.WaferEffect(position, Defence switch { 0 => -1, 1 => 1, _ => 2 });
        Sound.Play(Clip.WCrush);
    }
}
