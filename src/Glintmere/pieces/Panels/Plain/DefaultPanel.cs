namespace Glintmere.Pieces;

/// <summary>The chequered floor of a playable cell.</summary>
public sealed class DefaultPanel : Panel
{
    public override void SetSprite(int def) => base.SetSprite((m_Board.X + m_Board.Y) % 2 + 1);
}
