namespace Glintmere.Runtime;

/// <summary>The running app: what its host gave it, and the one call that advances it.</summary>
public static class App
{
    public static Host Host { get; private set; } = null!;

    public static Clock Clock { get; private set; } = null!;

    /// <summary>Decides the game. Same seed and same inputs give the same game.</summary>
    public static RandomSource Random { get; private set; } = null!;

    /// <summary>For looks alone, so that a new sparkle never changes a board.</summary>
    public static RandomSource VisualRandom { get; private set; } = null!;

    public static SceneGraph Scenes { get; private set; } = null!;

    public static Input Input { get; private set; } = null!;

    public static KeyValueStore Store { get; private set; } = null!;

    /// <summary>Where the player's files are written without a frame waiting for the disk.</summary>
    public static DiskQueue Disk { get; private set; } = null!;

    public static ScreenSize Screen => Host.Screen;

    public static Settings Settings => Host.Settings;

    public static Resources Resources => Host.Resources;

    public static ArtCatalog Art => Host.Resources.Art;

    public static AudioLibrary Audio => Host.Resources.Audio;

    public static IFolder Profile => Host.Profile;

    public static IFolder Workspace => Host.Workspace;

    /// <summary>The face that labels try first, by its file name under Font/; null leaves the choice to the display.</summary>
    public static string? Font { get; set; }

    public static bool IsPaused { get; private set; }

    public static bool HasQuit { get; private set; }

    /// <summary>Why the app gave up, if it did; the host tells the player.</summary>
    public static string? Failure => Aborted?.Message;

    /// <summary>The reason of <see cref="Failure"/>, with its kind, so that the player may read it in their own language.</summary>
    public static StartupException? Aborted { get; private set; }

    internal static RoutineRunner Routines { get; private set; } = null!;

    internal static TweenRunner Tweens { get; private set; } = null!;

    /// <summary>Starts afresh, with no scene; whatever ran before is forgotten.</summary>
    public static void Boot(Host host)
    {
        // A write that the last run began must not land on the files that this one reads; its answer is the last run's own.
        Store?.Settle();
        Host = host;
        Log.Begin(host.Log);
        Clock = new Clock(host.WallClock);
        Random = new RandomSource(host.Seed);
        VisualRandom = new RandomSource(~host.Seed);
        Scenes = new SceneGraph();
        Input = new Input();
        Routines = new RoutineRunner();
        Tweens = new TweenRunner();
        Disk = new DiskQueue(host.SavesInBackground, host.DiskClock);
        Store = new KeyValueStore(host.Profile, Disk);
        Font = null;
        IsPaused = false;
        HasQuit = false;
        Aborted = null;
    }

    /// <summary>Advances everything by one sixtieth of a second.</summary>
    public static void Step()
    {
        Clock.Tick();
        Scenes.BeginStep();
        Routines.Resume(RoutinePhase.PhysicsStep);
        Input.Dispatch();
        Scenes.Update();
        Tweens.Advance();
        Routines.Resume(RoutinePhase.Update);
        Scenes.LateUpdate();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Disk.Answer();
        Store.SaveWhenDue();
    }

    /// <summary>Tells the components that the app went to the background or came back. Steps go on either way.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Scenes.NotifyPause(paused);
        if (paused)
            Store.Save();
    }

    public static void Quit()
    {
        Store.SaveBeforeExit();
        HasQuit = true;
    }

    /// <summary>Quits because the app cannot go on, for a reason that the player should read.</summary>
    public static void Abort(StartupException reason)
    {
        Log.Error((Aborted = reason).Message);
        Quit();
    }

    /// <summary>
    /// Hands a web or mail address to the system; anything else is refused, and so is a mail to anything but one plain address,
    /// since a mail program may decode the recipient before it splits it into several.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (MailRecipient.Of(url) is { } recipient && !MailRecipient.IsOnePlainAddress(recipient))
            Log.Warning($"Not one plain mail address, so no mail is opened: \"{recipient}\"");
        else if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Host.OpenUrl(address);
        else
            Log.Warning($"Not an address that can be opened: \"{url}\"");
    }

    /// <summary>The screen as it stands, or null in a host that draws nothing.</summary>
    public static byte[]? CapturePng() => Host.Display?.CapturePng();
}
