namespace Glintmere;

/// <summary>The way into Glintmere for every host: it readies the runtime and names the scenes.</summary>
public static class Game
{
    private static StaticState? firstValues;

    public static OutsideServices Services { get; private set; } = null!;

    public static LaunchOptions Options { get; private set; } = null!;

    /// <summary>Starts the app anew. The services are made once the runtime stands, since they use it.</summary>
    public static void Boot(Host host, Func<OutsideServices> createServices, LaunchOptions options)
    {
        App.Boot(host);
        var statics = firstValues ?? new StaticState(typeof(Game).Assembly);
        statics.Restore();
        firstValues = statics;

        Options = options;
        ThreadDispatcher.Install();
        Services = createServices();
        App.Scenes.Register(SceneName.Intro, IntroScene.Build);
        App.Scenes.Register(SceneName.Logo, LogoScene.Build);
        App.Scenes.Register(SceneName.Main, MainScene.Build);
        App.Scenes.Load(options.SkipIntro ? SceneName.Main : SceneName.Intro);
    }
}
