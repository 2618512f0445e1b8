/*
 * Sets the option node active on each click and does not toggle it, so a second click will not
 * hide it.
 */
namespace Glintmere.Meta;

/// <summary>Shows a settings object when clicked.</summary>
#pragma warning disable CS8981 // The name belongs to the game's fixed vocabulary.
public sealed class optionpopup : Component
#pragma warning restore CS8981
{
    public Node option = null!;

    public void OnClick() => option.Active = true;
}
