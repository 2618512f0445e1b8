using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>How a launch on a damaged file ended.</summary>
public enum Verdict
{
    /// <summary>Nothing was said, and nothing was lost.</summary>
    Fine,

    /// <summary>The game logged an error and went on.</summary>
    Logged,

    /// <summary>The game stopped and named the file, or said that it could not load the saved game.</summary>
    Message,

    /// <summary>A well-formed saved game with other numbers was loaded, as the player asked.</summary>
    Taken,

    Fault,
}

/// <summary>
/// One launch of the game on a player who has cleared a few stages, with one file spoilt: it reaches the map, loads the saved game
/// from the cloud when that is the file, opens one of the stages that the player may play, makes a move and goes back to the map.
/// </summary>
public sealed class Trial
{
    public const int Cleared = 3;
    public const string CloudFile = $"services/cloud/{GPGS_Manager.SavedGameName}.json";
    const float SignInSeconds = 4;
    const float Glance = 0.25f;
    const float TutorialSeconds = 30;

    readonly Overlay packaged = new(PackagedFiles.Resources.Folder);
    readonly Resources resources;
    readonly MemoryFolder profile;

    /// <summary>Where the unspoilt player stands after the same play, without and with a load from the cloud.</summary>
    readonly Standing before, beforeCloud;

    /// <summary>Makes the player, and plays without damage to learn where the player then stands.</summary>
    public Trial()
    {
        resources = new Resources(packaged);
        profile = (MemoryFolder)Road.ProfileAfter(Cleared, Fill);
        profile.WriteBytes(Settings.FileName, PackagedFiles.Resources.Folder.ReadBytes(Settings.FileName)!);
        before = Sound(Play(profile.Copy(), stage: Cleared, loadsCloud: false));
        beforeCloud = Sound(Play(profile.Copy(), stage: Cleared, loadsCloud: true));
    }

    /// <summary>
    /// The files that may be spoilt, in kinds that are drawn alike: the stages that the player may play, all the other stages, the
    /// other data files, the tables, and each of the player's own.
    /// </summary>
    public static IReadOnlyList<string[]> Targets()
    {
        var folder = PackagedFiles.Resources.Folder;
        var playable = Enumerable.Range(1, Cleared + 1).Select(stage => $"Stage/{stage}.txt").ToHashSet();
        var stages = folder.List("Stage").Where(path => StageNumber("resources/" + path) != null).ToList();
        string[] Packaged(IEnumerable<string> paths) => [.. paths.Select(path => "resources/" + path)];
        string[] players = [Settings.FileName, KeyValueStore.FileName, KeyValueStore.LastGoodName, CloudFile];
        return
        [
            Packaged(playable),
            Packaged(stages.Except(playable)),
            Packaged(folder.List("Stage").Except(stages)),
            Packaged(folder.List("Table")),
            .. players.Select(path => (string[])["profile/" + path]),
        ];
    }

    /// <summary>The number of the stage in the target, when it is a packaged stage.</summary>
    public static int? StageNumber(string target) =>
        target.StartsWith("resources/Stage/", StringComparison.Ordinal) && target.EndsWith(".txt", StringComparison.Ordinal)
        && int.TryParse(target["resources/Stage/".Length..^".txt".Length], out int stage) ? stage : null;

    public byte[] Read(string target) =>
        (target.StartsWith("resources/", StringComparison.Ordinal)
            ? PackagedFiles.Resources.Folder.ReadBytes(target["resources/".Length..])
            : profile.ReadBytes(target["profile/".Length..])) ?? [];

    /// <summary>
    /// Boots on the target spoilt so, plays the stage and says how it went. A player's file is spoilt in a real folder, where a
    /// file can be missing or a folder.
    /// </summary>
    public (Verdict Verdict, string Detail) Run(string target, byte[]? spoilt, string kind, int stage)
    {
        using var folder = target.StartsWith("profile/", StringComparison.Ordinal) ? new TemporaryProfile() : null;
        IFolder player = profile.Copy();
        if (folder != null)
            player = OnDisk(folder, target["profile/".Length..], spoilt, kind);
        else
            packaged.Put(target["resources/".Length..], spoilt, asFolder: kind == Mutation.Folder);
        try
        {
            bool loadsCloud = target == "profile/" + CloudFile;
            var played = Play(player, stage, loadsCloud);
            if (played.Verdict != Verdict.Fine)
                return (played.Verdict, played.Detail);
            if (played.Standing!.HasNegative())
                return (Verdict.Fault, $"a balance is negative: {played.Standing}");

            bool isTaken = played.Notice == LoadDone;
            if (isTaken && played.Standing != beforeCloud)
                return (Verdict.Taken, $"{played.Standing}");
            bool mustKeep = target is $"profile/{KeyValueStore.FileName}" or $"profile/{KeyValueStore.LastGoodName}" || loadsCloud;
            var unspoilt = isTaken ? beforeCloud : before;
            if (mustKeep && played.Standing.FallsShortOf(unspoilt))
                return (Verdict.Fault, $"the player went back from {unspoilt} to {played.Standing}");
            if (loadsCloud && !isTaken)
                return (Verdict.Message, $"the notice \"{played.Notice}\"");
            return played.Errors is { } error ? (Verdict.Logged, error) : (Verdict.Fine, "");
        }
        finally
        {
            packaged.Put(null, null);
        }
    }

    DiskFolder OnDisk(TemporaryProfile folder, string name, byte[]? spoilt, string kind)
    {
        var disk = new DiskFolder(folder.Path);
        foreach (string path in profile.List(""))
            disk.WriteBytes(path, profile.ReadBytes(path)!);
        File.Delete(disk.PathOf(name));
        if (kind == Mutation.Folder)
            Directory.CreateDirectory(disk.PathOf(name));
        else if (spoilt != null)
            disk.WriteBytes(name, spoilt);
        return disk;
    }

    sealed record Played(Verdict Verdict, string Detail, Standing? Standing = null, string? Notice = null, string? Errors = null);

    static string LoadDone => TableDataManager.Instance.GetLocalizeText(TextId.LoadDone);

    Played Play(IFolder player, int stage, bool loadsCloud)
    {
        GameSession? game = null;
        try
        {
            game = new GameSession(new() { Profile = player, Resources = resources });
            game.Loaded().UntilMap();
            string? notice = loadsCloud ? LoadCloud(game) : null;
            var standing = Standing.Now();
            OpenStage(game, stage);
            var errors = game.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).FirstOrDefault();
            return new(Verdict.Fine, "", standing & Standing.Now(), notice, errors);
        }
        catch (StartupException stop)
        {
            return new(Verdict.Message, stop.Message);
        }
        catch (Exception failure) when (App.Failure is { } reason)
        {
            return App.HasQuit || failure is SessionException ? new(Verdict.Message, reason) : new(Verdict.Fault, $"{failure}");
        }
        catch (Exception failure)
        {
            string where = game == null ? "at the boot" : SensiblePlayer.Whereabouts;
            return new(Verdict.Fault, $"{(failure is SessionException ? failure.Message : failure)} ({where})");
        }
    }

    /// <summary>Loads the saved game from the cloud, and gives the notice that says how that went.</summary>
    static string LoadCloud(GameSession game)
    {
        game.Wait(SignInSeconds);
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Load, true, LoadingType.Circle);
        game.UntilPopup(PopupId.Notice);
        string notice = Popup_Manager.INSTANCE.Get<NoticePop>(PopupId.Notice).notice_txt.Text;
        new SensiblePlayer(game, new GreedyPolicy(1)).ReachMap();
        return notice;
    }

    /// <summary>Opens the stage from the map, makes one move if it can be played, and goes back to the map.</summary>
    static void OpenStage(GameSession game, int stage)
    {
        var player = new SensiblePlayer(game, new GreedyPolicy(stage));
        // A service may have put up a sheet at launch, such as the store's offer of an update; a player answers it first.
        player.AnswerSheets();
        var stages = StageItemManager.Instance;
        // A saved game that was taken may have put the player further back.
        stages.OnClickStageItem(stages.StageDataList[Math.Min(stage, stages.NewestStage)]);
        var popups = Popup_Manager.INSTANCE;
        game.Until(() => popups.Top is PopupId.Goals or PopupId.Notice || SensiblePlayer.FacesBoard, 60, "the stage opens or says why not");
        if (popups.Top == PopupId.Goals)
        {
            // A stage with no moves or no goals left ends as soon as it begins.
            game.UntilPopup(PopupId.Goals);
            player.AnswerSheets();
            game.Click(nameof(MissionPop.Click_MissionPop));
            game.Until(() => MatchManager.Instance.AcceptsInput || TutorialManager.Instance.isTutorial || popups.Top is >= 0 and not PopupId.Goals);
            LeaveTutorial(game);
            if (SensiblePlayer.FacesBoard)
                player.Move();
        }

        player.ReachMap();
    }

    /// <summary>Skips the tutorial, which does not listen while the board moves; a board that never comes to rest is a fault.</summary>
    static void LeaveTutorial(GameSession game)
    {
        for (int presses = 0; TutorialManager.Instance.isTutorial; presses++)
        {
            if (presses * Glance > TutorialSeconds)
                throw new SessionException($"The tutorial cannot be left within {TutorialSeconds} s.");
            game.Press(Key.Escape).Wait(Glance);
        }
    }

    static Standing Sound(Played played) =>
        played is { Verdict: Verdict.Fine, Errors: null, Standing: { } standing } && (played.Notice ?? LoadDone) == LoadDone
            ? standing
            : throw new SessionException($"The unspoilt player does not play: {played}");

    static void Fill()
    {
        SecurityPrefs.SetInt(StoreKey.MyGold, 500);
        for (int booster = 0; booster < GameData.BoosterKinds; booster++)
            SecurityPrefs.SetInt(StoreKey.MyItem(booster), 2);

        var record = new GameData();
        record.LoadData_Prefs(isGoogleSave: true);
        App.Profile.Write(CloudFile, DataManager.Serialize(record));
    }
}
