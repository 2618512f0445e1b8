namespace Glintmere.Presentation;

/// <summary>Draws an emitter just above the widgets of the pane that it is in.</summary>
public sealed class ParticleOnWidgets : Component
{
    public Pane? m_Panel;
    public ParticleEmitter? m_Particle;

    protected override void OnCreate()
    {
        m_Panel ??= Node.GetInParents<Pane>();
        m_Particle ??= Node.GetInChildren<ParticleEmitter>();
    }

    protected override void OnStart()
    {
        if (m_Panel is null || m_Particle is null)
            return;

        var widgets = m_Panel.Node.GetAllInChildren<Visual>().FindAll(visual => visual is not ParticleEmitter);
        if (widgets.Count > 0)
            m_Particle.Order = widgets.Max(widget => widget.Order) + 1;
    }
}
