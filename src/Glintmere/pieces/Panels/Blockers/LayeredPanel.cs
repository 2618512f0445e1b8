namespace Glintmere.Pieces;

/// <summary>A panel that loses one strength with every hit, and goes at none.</summary>
public abstract class LayeredPanel : Panel
{
    /// <summary>A strength beyond the pictures looks like the strongest, not like what the pooled panel showed last.</summary>
    public override void SetSprite(int def) => base.SetSprite(Math.Min(def, List_Sprite.Length));

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        Defence--;
        SetSprite(Defence);
        OnHit(m_Board.GetBoardPos);
        Complete(true, this);
    }

    protected abstract void OnHit(Vector3 position);
}
