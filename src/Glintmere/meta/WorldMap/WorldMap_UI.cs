namespace Glintmere.Meta;

/// <summary>Swaps the panel that it sits on for the garage's.</summary>
public sealed class WorldMap_UI : Component
{
    public Node ui_carport = null!;

    public void openCarPort() => (Node.Active, ui_carport.Active) = (false, true);
}
