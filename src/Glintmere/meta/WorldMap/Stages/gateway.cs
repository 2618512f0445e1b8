namespace Glintmere.Meta;

/// <summary>The arch over a stage that asks for stars.</summary>
#pragma warning disable CS8981 // The name belongs to the game's fixed vocabulary.
public sealed class gateway : Component
#pragma warning restore CS8981
{
    public Image gatewaybg = null!;

    public void gatewaybgsetting(int index)
    {
        gatewaybg.SpriteName = $"{index + 1}_GateWay";
        gatewaybg.ResetSize();
    }
}
