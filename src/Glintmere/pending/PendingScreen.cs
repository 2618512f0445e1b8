/*
 * Carries only the game state given to it, so a state can have a screen without content.
 */
namespace Glintmere.Scenes;

public sealed class PendingScreen : UI_Base
{
    public PendingScreen(GAMESTATE state) => m_GameState = state;
}
