namespace Glintmere;

/// <summary>The way into Glintmere for every host: it readies the runtime and names the scenes.</summary>
public static class Game
{
    private static Task<StaticState>? firstValues;

    public static OutsideServices Services { get; private set; } = null!;

    public static LaunchOptions Options { get; private set; } = null!;

    /// <summary>
    /// Takes the first values of the game's statics on another thread, so that a host can open its window meanwhile.
    /// Call it before any of the game's code runs.
    /// </summary>
    public static void Prepare() => firstValues ??= Task.Run(() => new StaticState(typeof(Game).Assembly));

    /// <summary>Starts the app anew. The services are made once the runtime stands, since they use it.</summary>
    public static void Boot(Host host, Func<OutsideServices> createServices, LaunchOptions options)
    {
        // Before the runtime stands, as when a host took them on another thread.
        var statics = firstValues ?? Task.FromResult(new StaticState(typeof(Game).Assembly));
        statics.GetAwaiter().GetResult().Restore();
        firstValues = statics;
        App.Boot(host);

        Options = options;
        SecurityPrefs.CheckStore();
        ThreadDispatcher.Install();
        Services = createServices();
        App.Scenes.Register(SceneName.Intro, IntroScene.Build);
        App.Scenes.Register(SceneName.Logo, LogoScene.Build);
        App.Scenes.Register(SceneName.Main, MainScene.Build);
        App.Scenes.Register(SceneName.Editor, EditorScene.Build);
        if (options.EditorStage is { } stage)
            OpenEditor(stage, options.EditorSet);
        else
            App.Scenes.Load(options.SkipIntro ? SceneName.Main : SceneName.Intro);
    }

    private static void OpenEditor(int stage, int set)
    {
        // Tried before the scene stands, so that a stage which cannot be edited ends the start with its reason.
        new StageFile(stage, set).Open();
        App.Scenes.Load(SceneName.Editor);
    }
}
