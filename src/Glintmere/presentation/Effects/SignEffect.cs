/*
 * Lays a copy of a sprite over a piece and swings its colour between black and a given brightness.
 * Play rides on the piece and books its own return, while Init just starts a slower glow and
 * leaves placing and return to the caller.
 */
namespace Glintmere.Presentation;

/// <summary>An additive copy of a sprite that flickers over it: the sign of a piece about to go off.</summary>
public sealed class SignEffect : PooledEffect
{
    public Sprite m_Sr = null!;
    public float m_Time;

    public void Play(Sprite renderer, float brightness, float time)
    {
        Node.SetParent(renderer.Node);
        Node.Position = renderer.Node.Position + new Vector3(0, 0, -0.01f);
        Glow(renderer, brightness, 0.1f, Ease.OutQuad);
        // Must follow Glow, whose StopEverything cancels booked calls and would take the return
        // with them.
        RestoreAfter(m_Time = time);
    }

    public void Init(Sprite renderer, float brightness) => Glow(renderer, brightness, 1, Ease.OutSine);

    public void SetSprite(string? sprite) => m_Sr.SpriteName = sprite;

    void Glow(Sprite renderer, float brightness, float leg, Ease ease)
    {
        StopEverything();
        Node.LocalScale = Vector3.One;
        Node.Rotation = 0;
        SetSprite(renderer.SpriteName);
        // Black adds nothing in additive drawing, so the swing goes from unseen to full brightness
        // and back.
        m_Sr.Color = Color.Black;
        Own(m_Sr.TweenColor(new Color(brightness, brightness, brightness, 1), leg).Ease(ease).Loops(Tween.Forever, LoopMode.Yoyo));
    }
}
