namespace Glintmere.Presentation;

/// <summary>A pooled picture that plays its clip once and returns itself.</summary>
public sealed class Anim_Text : PooledEffect
{
    Image m_UISpr = null!;
    Animator m_Anim = null!;

    public void SetSprite(string spritename)
    {
        m_UISpr.SpriteName = spritename;
        m_UISpr.ResetSize();
        m_Anim.Play();
        RestoreAfter(m_Anim.Length);
    }

    protected override void OnCreate()
    {
        m_UISpr = Node.Get<Image>()!;
        m_Anim = Node.Get<Animator>()!;
    }
}
