/*
 * Turns the listed nodes on in list order, 0.1 seconds apart, on each enable. They are turned off
 * at creation and on disable, so that the next reveal starts with them hidden.
 */
namespace Glintmere.Presentation;

/// <summary>Reveals a list of nodes one after another whenever it is shown.</summary>
public sealed class ObjectControl : Component
{
    const float m_DelayTime = 0.1f;

    public List<Node?> m_ListObj = [];

    protected override void OnCreate() => HideAll();

    protected override void OnEnable() => StartRoutine(Co_Reveal());

    protected override void OnDisable()
    {
        StopAllRoutines();
        HideAll();
    }

    IEnumerator<Wait> Co_Reveal()
    {
        // OfType passes over null entries, which therefore cost no delay.
        foreach (var node in m_ListObj.OfType<Node>())
        {
            node.Active = true;
            yield return Wait.Seconds(m_DelayTime);
        }
    }

    void HideAll()
    {
        for (int i = m_ListObj.Count - 1; i >= 0; i--)
            m_ListObj[i]?.Active = false;
    }
}
