/*
 * Plays one of a piece's sparkles at a time: each request moves the whole group, stops its six
 * emitters, starts the wanted one and books the return to the pool. Bursts tint the Powder emitter
 * first, and differ in what they do for a colour without a tint of its own.
 */
namespace Glintmere.Presentation;

/// <summary>The touch, swap and burst sparkles of a single piece, in one pooled group.</summary>
public sealed class ItemEffect : PooledEffect
{
    public required ParticleEmitter touch, Switching_Circle, Switching_Shine, brustRing, Powder, Flash;

    /// <summary>Orange, red, yellow, purple, blue, green.</summary>
    public List<Color> m_ListColor = [];

    public void Reset(Vector3 pos)
    {
        Node.Position = pos;
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[touch, Switching_Circle, Switching_Shine, brustRing, Powder, Flash])
            emitter.Stop();
    }

    public void TouchEffect(Node target) => Play(touch, target.Position - Vector3.UnitZ, 1);

    public void SwitchEffect(Vector3 pos) => Play(Switching_Shine, pos - Vector3.UnitZ, 1);

    /// <summary>
    /// A colour that TintOf does not know gets a random entry of m_ListColor, which must not be
    /// empty then.
    /// </summary>
    public void BrustEffect(Vector3 pos, ColorType color) => Burst(pos, TintOf(color) ?? App.VisualRandom.Pick(m_ListColor));

    /// <summary>
    /// Here an unknown colour keeps the tint that Powder already has, which may come from an
    /// earlier burst of this pooled copy.
    /// </summary>
    public void BrustEffect_NotPiece(Vector3 pos, ColorType color) => Burst(pos, TintOf(color) ?? Powder.Color);

    void Burst(Vector3 pos, Color tint)
    {
        Powder.Color = tint;
        Play(Powder, pos with { Z = -1 }, 1.5f);
    }

    void Play(ParticleEmitter emitter, Vector3 pos, float seconds)
    {
        Reset(pos);
        emitter.Play();
        RestoreAfter(seconds);
    }

    /// <summary>
    /// Needs six entries in m_ListColor, in the order given at that field.
    /// </summary>
    Color? TintOf(ColorType color) => color switch
    {
        ColorType.ORANGE => m_ListColor[0],
        ColorType.RED => m_ListColor[1],
        ColorType.YELLOW => m_ListColor[2],
        ColorType.PURPLE => m_ListColor[3],
        ColorType.BLUE => m_ListColor[4],
        ColorType.GREEN => m_ListColor[5],
        _ => null,
    };
}
