namespace Glintmere.Core;

/// <summary>The root of one screen, told when its state is entered and left.</summary>
public abstract class UI_Base : Component
{
    public GAMESTATE m_GameState;

    public virtual void StartUI()
    {
    }

    public virtual void EndUI()
    {
    }

    protected override void OnDestroy() => EndUI();
}
