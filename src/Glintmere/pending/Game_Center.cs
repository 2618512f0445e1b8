/*
 * Prepares the game-centre popup through one call that takes no arguments.
 */
namespace Glintmere.Meta;

public partial class Game_Center : Component
{
    public void PopUpSetting() { }
}
