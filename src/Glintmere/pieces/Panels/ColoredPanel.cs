namespace Glintmere.Pieces;

/// <summary>A panel whose stage value is a colour, or asks for any of the stage's, in place of a strength.</summary>
public abstract class ColoredPanel : Panel
{
    public ColorType m_Color;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetColorSprite(def);
    }

    public void SetColorSprite(int def)
    {
        m_Color = (ColorType)def == ColorType.Rnd ? App.Random.Pick(Match.m_AppearColor) : (ColorType)def;
        SetSprite((int)m_Color);
    }
}
