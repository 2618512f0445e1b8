namespace Glintmere.Data;

/// <summary>The gold box of a stage; a negative amount names a character instead.</summary>
public sealed class GoldBoxStage
{
    public int index;
    public int stage;
    public int gold;
}
