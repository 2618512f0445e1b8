namespace Glintmere.Scenes;

/// <summary>The app's four scenes.</summary>
public static class SceneName
{
    public const string Intro = "intro";
    public const string Logo = "logo";
    public const string Main = "Threematch";
    public const string Editor = "EditorMode";
}
