namespace Glintmere.Meta;

public partial class WorldMapUI : Component
{
    public static WorldMapUI Instance = new();
    public Node missionicon = new();
    public void showUICheat(bool show) { }
    public void missiontimedisplay(string text) { }
    public void freecointimedisplay(string text) { }
    public void freecoindisplay() { }
}
