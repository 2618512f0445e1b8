namespace Glintmere.Pieces;

/// <summary>A cover that may hide part of a stele, and breaks under the pieces that burst on it.</summary>
public sealed class SteleHidePanel : LayeredPanel
{
    public void CheckSteleClear() => m_Board.GetPanel<StelePanel>()?.Brust(null, static (_, _) => { });

    protected override void OnHit(Vector3 position)
    {
        Effects.SteleHideEffect(position, Defence);
        Sound.Play(Clip.YCrush);
        if (Defence == 0)
            CheckSteleClear();
    }
}
