using Glintmere.Desktop;
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Data;

/// <summary>The game on a real profile folder whose store is gone, spoilt or cannot be written.</summary>
public sealed class StoreOnDiskTests : IDisposable
{
    const int Cleared = 3;

    readonly TemporaryProfile directory = new();

    public void Dispose() => directory.Dispose();

    // The progress comes from the last good copy, and both copies hold it after the game closes; what stops the saving, or took
    // the progress, is told on the map.
    [Theory]
    [InlineData("prefs.json is missing", 0, Cleared)]
    [InlineData("prefs.json is a folder", TextId.CannotSaveIsAFolder, Cleared)]
    [InlineData("prefs.json may not be replaced", TextId.CannotSaveLocked, Cleared)]
    [InlineData("both copies are spoilt", TextId.ProgressUnreadable, 0)]
    [InlineData("the profile is a file", TextId.CannotSaveNotAFolder, 0)]
    public void The_game_opens_with_the_progress_that_is_left_and_says_what_stops_it_being_saved(string trouble, int notice, int stage)
    {
        var profile = Prepare(trouble);

        var game = new GameSession(new() { Profile = profile }).Loaded();

        if (notice == 0)
        {
            game.UntilMap().Wait(5);
            Assert.False(Layer.IsShowing(PopupId.Notice));
        }
        else
        {
            game.UntilPopup(PopupId.Notice);
            Assert.Contains(TextId.Of(notice).Split("{0}")[0], Told());
            if (notice is TextId.CannotSaveIsAFolder or TextId.CannotSaveLocked)
                Assert.EndsWith(profile.PathOf(KeyValueStore.FileName), Told().Replace("\u200B", "", StringComparison.Ordinal));
            game.Press(Key.Escape).Until(() => !Layer.IsShowing(PopupId.Notice)).Wait(5);
            Assert.False(Layer.IsShowing(PopupId.Notice));
        }

        Assert.Equal(stage, Stages.TotalnowStage);
        App.Quit();
        foreach (string copy in (string[])[KeyValueStore.FileName, KeyValueStore.LastGoodName])
        {
            if (File.Exists(profile.PathOf(copy)))
                Assert.Equal(stage, StageIn(profile, copy));
        }
    }

    // The store saves again once the folder in the file's place is gone, while the notice is up and while the question on
    // quitting is: what each says follows it, and neither tells of progress saved that is not, or not saved that is.
    [Fact]
    public void The_notice_and_the_question_on_quitting_say_whether_progress_is_saved_at_the_time()
    {
        var profile = Prepare("prefs.json is a folder");
        string main = profile.PathOf(KeyValueStore.FileName);
        var game = new GameSession(new() { Profile = profile }).Loaded().UntilPopup(PopupId.Notice);

        Directory.Delete(main);
        game.Until(() => Told() == TextId.Of(TextId.SavedAgain));
        game.Press(Key.Escape).Until(() => !Layer.IsShowing(PopupId.Notice)).UntilMap();

        File.Delete(main);
        Directory.CreateDirectory(main);
        App.Store.SetInt("changed", 1);
        game.Press(Key.Escape).UntilPopup(PopupId.Quit);
        Assert.Equal(TextId.Of(TextId.QuitQuestionUnsaved), Asked());
        Assert.False(Layer.IsShowing(PopupId.Notice));

        Directory.Delete(main);
        game.Until(() => Asked() == TextId.Of(TextId.QuitQuestion));
        Assert.Null(App.Store.SaveFailure);
    }

    // A player's folder deep in a long path: the path breaks over lines after its separators and gives up whole folders from its
    // middle, so that its last two folders and its file stay whole and the notice stays inside its box, with its letters at their
    // size or, in a language that needs more words, a little smaller.
    [Theory]
    [InlineData("prefs.json is a folder", "en-US")]
    [InlineData("the profile is a file", "en-US")]
    [InlineData("prefs.json is a folder", "de-DE")]
    [InlineData("prefs.json is a folder", "ru-RU")]
    [InlineData("prefs.json is a folder", "ja-JP")]
    [InlineData("prefs.json is a folder", "ar-SA")]
    public void A_notice_that_names_a_long_path_keeps_its_last_folders_whole_inside_its_box(string trouble, string locale)
    {
        const int PathLength = 150;
        string Deep(string user) => Path.Combine(directory.Path, "Users", user, "Documents", "My Games", "Glintmere", "second-player");
        string deep = Deep(new string('x', PathLength - Deep("").Length - KeyValueStore.FileName.Length - 2));
        var profile = Prepare(trouble, deep, locale);
        string named = trouble == "the profile is a file" ? profile.PathOf("") : profile.PathOf(KeyValueStore.FileName);
        Assert.Equal(PathLength, named.Length);

        new GameSession(new() { Profile = profile, Display = new Typeset() }).Loaded().UntilPopup(PopupId.Notice);

        var notice = Layer.Get<NoticePop>(PopupId.Notice).notice_txt;
        var set = notice.Layout!;
        Assert.InRange(set.Size, notice.Style.Size * 0.75f, notice.Style.Size);
        Assert.True(set.Extent.X <= notice.Size.X && set.Extent.Y <= notice.Size.Y, $"The text takes {set.Extent} of {notice.Size}.");
        string shown = notice.Text.Replace("\u200B", "", StringComparison.Ordinal);
        Assert.Contains("…", shown);
        Assert.EndsWith(Path.DirectorySeparatorChar + Path.Join("Glintmere", "second-player", KeyValueStore.FileName), shown);
    }

    static string Told() => Layer.Get<NoticePop>(PopupId.Notice).notice_txt.Text;

    static string Asked() => Layer.Get<GameQuitPop>(PopupId.Quit).info.Text;

    DiskFolder Prepare(string trouble, string? folder = null, string locale = "en-US")
    {
        var disk = new DiskFolder(folder ?? directory.Path);
        var player = Road.ProfileAfter(Cleared, locale: locale);
        foreach (string path in player.List(""))
            disk.WriteBytes(path, player.ReadBytes(path)!);
        string main = disk.PathOf(KeyValueStore.FileName), lastGood = disk.PathOf(KeyValueStore.LastGoodName);
        switch (trouble)
        {
            case "prefs.json is missing":
                File.Delete(main);
                break;
            case "prefs.json is a folder":
                File.Delete(main);
                Directory.CreateDirectory(main);
                break;
            case "prefs.json may not be replaced":
                // As a file made unchangeable does: the folder takes the new file, and the old one refuses to give way to it.
                return new DiskFolder(disk.PathOf(""), (temporary, target) =>
                {
                    if (target == main)
                        throw new UnauthorizedAccessException($"Access to the path '{target}' is denied.");
                    File.Move(temporary, target, overwrite: true);
                });
            case "both copies are spoilt":
                File.WriteAllText(main, File.ReadAllText(main)[..40]);
                File.WriteAllText(lastGood, "");
                break;
            default:
                return new DiskFolder(disk.PathOf(KeyValueStore.FileName));
        }

        return disk;
    }

    /// <summary>The stage that the player has reached, when the copy is the only file of the store.</summary>
    static int StageIn(DiskFolder profile, string copy)
    {
        var alone = new MemoryFolder();
        foreach (string path in profile.List("").Where(path => !path.StartsWith("prefs.", StringComparison.Ordinal)))
            alone.WriteBytes(path, profile.ReadBytes(path)!);
        alone.WriteBytes(KeyValueStore.FileName, profile.ReadBytes(copy)!);
        new GameSession(new() { Profile = alone }).Loaded();
        return Stages.TotalnowStage;
    }

    /// <summary>Sets text as the window does, and draws nothing.</summary>
    sealed class Typeset : IDisplay
    {
        static readonly Typesetter Typesetter = new(PackagedFiles.Resources.Folder);

        public AtlasRegion Solid => throw new NotSupportedException();

        public AtlasRegion RegionOf(Picture picture, Look look) => Solid;

        public (AtlasRegion Region, Rect Bounds)? RegionOf(Glyph glyph, float size, float outline) => null;

        public TextLayout LayOut(TextRequest request) => Typesetter.LayOut(request);

        public byte[] CapturePng() => [];
    }
}
