namespace Glintmere.Data;

/// <summary>A prize of the reward balloon: gold (type 0), a booster (1) or moves (2), shown as the sprite <c>kind</c>.</summary>
public sealed class FreeBox
{
    public int index;
    public int type;
    public string kind = "";
    public int reward;
    public int rate1;
    public int accumulateRate1;
    public int rate2;
    public int accumulateRate2;

    /// <summary>The booster that the sprite's digit stands for, from 0; -1 without one.</summary>
    public int Booster => int.TryParse(string.Concat(kind.Where(char.IsAsciiDigit)), out int number) ? number - 1 : -1;
}
