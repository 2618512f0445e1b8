namespace Glintmere.Meta;

/// <summary>
/// Tells the player, on the map over nothing else or over the goals of a stage that has not begun, that the progress could not
/// be read and a new game began, or that it cannot be saved. Each is said once a run; the store goes on trying to save, quietly.
/// </summary>
public sealed class StorageNotice : Component
{
    readonly HashSet<WriteFault> told = [];
    bool toldUnreadable;

    /// <summary>The notice's text for a save that failed so, with the path of the folder or file at fault.</summary>
    public static string Text(WriteFailure failure, string path)
    {
        string reason = failure.Fault switch
        {
            WriteFault.Denied => TextId.Of(TextId.CannotSaveDenied),
            WriteFault.Full => TextId.Of(TextId.CannotSaveFull),
            WriteFault.NotAFolder => TextId.Of(TextId.CannotSaveNotAFolder),
            WriteFault.IsAFolder => TextId.Of(TextId.CannotSaveIsAFolder),
            WriteFault.InUse => TextId.Of(TextId.CannotSaveInUse),
            WriteFault.NotAFile => TextId.Of(TextId.CannotSaveNotAFile),
            WriteFault.Stalled => TextId.Of(TextId.CannotSaveStalled),
            _ => PathText.Breakable(failure.Message),
        };
        return $"{TextId.Of(TextId.CannotSave, reason)}\n{path}";
    }

    /// <summary>Says that a purchase could not be recorded, and why, in place of the notice of that cause.</summary>
    public void TellUnrecorded()
    {
        string text = TextId.Of(TextId.PurchaseNotRecorded);
        if (App.Store.SaveFailure is { } failure && told.Add(failure.Fault))
            Popup_Manager.INSTANCE.ShowNotice(PathOf(failure), path => $"{text}\n{Text(failure, path)}");
        else
            Popup_Manager.INSTANCE.ShowNotice(text);
    }

    static string PathOf(WriteFailure failure) =>
        failure.Path ?? App.Profile.PathOf(failure.Fault is WriteFault.IsAFolder or WriteFault.InUse ? KeyValueStore.FileName : "");

    // A new player goes straight into the first stage, whose goals wait for a press.
    static bool IsCalm(Popup_Manager popups) => (GameManager.Instance.GetGameState(), popups.Top) switch
    {
        (GAMESTATE.WorldMap, -1) => TutorialManager.Instance is not { isTutorial: true },
        (GAMESTATE.ThreeMatch, PopupId.Goals) => popups.popup_stack.Count == 1,
        _ => false,
    };

    protected override void OnUpdate()
    {
        var popups = Popup_Manager.INSTANCE;
        if (!IsCalm(popups))
            return;

        var store = App.Store;
        if (!toldUnreadable && store.DamagedCopies.Count > 0)
        {
            toldUnreadable = true;
            // The kept files are looked for by their names, which break after their dots but lose nothing.
            popups.ShowNotice(TextId.Of(TextId.ProgressUnreadable, PathText.Breakable(string.Join(", ", store.DamagedCopies))));
        }
        else if (store.SaveFailure is { } failure && told.Add(failure.Fault))
        {
            Tell(popups, failure);
        }
    }

    // Apart, so that the step that says nothing makes no closure.
    static void Tell(Popup_Manager popups, WriteFailure failure) => popups.ShowNotice(PathOf(failure), path => Text(failure, path));
}
