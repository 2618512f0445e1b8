namespace Glintmere.Scenes;

/// <summary>The room that three popups keep below their frame for a native ad.</summary>
static class AdPanel
{
    public static Node Build(out NativeAD? ad) => ad = new NativeAD();
}
