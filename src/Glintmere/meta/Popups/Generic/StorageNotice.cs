namespace Glintmere.Meta;

/// <summary>
/// Tells the player, on the map over nothing else or over the goals of a stage that has not begun, that the progress could not
/// be read and a new game began, or that it cannot be saved. Each is said once a run; the store goes on trying to save, quietly.
/// While a notice of a failed save stays up, it follows the store: a save that lands, or fails otherwise, changes what it says.
/// </summary>
public sealed class StorageNotice : Component
{
    readonly HashSet<WriteFault> told = [];
    bool toldUnreadable;
    Told? onScreen;

    /// <summary>The notice's text for a save that failed so, with the path of the folder or file at fault.</summary>
    public static string Text(WriteFailure failure, string path)
    {
        string reason = failure.Fault switch
        {
            WriteFault.Denied => TextId.Of(TextId.CannotSaveDenied),
            WriteFault.Locked => TextId.Of(TextId.CannotSaveLocked),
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
            Tell(Popup_Manager.INSTANCE, failure, before: text);
        else
            Popup_Manager.INSTANCE.ShowNotice(text);
    }

    static string PathOf(WriteFailure failure) => failure.Path
        ?? App.Profile.PathOf(failure.Fault is WriteFault.IsAFolder or WriteFault.InUse or WriteFault.Locked ? KeyValueStore.FileName : "");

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
        if (onScreen != null)
            Follow(popups);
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
    void Tell(Popup_Manager popups, WriteFailure failure, string? before = null)
    {
        popups.ShowNotice(PathOf(failure), Composer(failure, before));
        onScreen = new(failure.Fault, before, Label(popups).Text);
    }

    /// <summary>Keeps the notice of a failed save true while it is up, and lets it go once it has closed or says something else.</summary>
    void Follow(Popup_Manager popups)
    {
        var (fault, before, text) = onScreen!;
        var label = Label(popups);
        if (!popups.popup_stack.Contains(PopupId.Notice) || label.Text != text)
        {
            onScreen = null;
            return;
        }

        var failure = App.Store.SaveFailure;
        if (failure?.Fault == fault)
            return;

        if (failure is null)
        {
            string again = TextId.Of(TextId.SavedAgain);
            label.Text = before is null ? again : $"{before}\n{again}";
        }
        else
        {
            told.Add(failure.Fault);
            PathText.Set(label, PathOf(failure), Composer(failure, before));
        }

        onScreen = new(failure?.Fault, before, label.Text);
    }

    static Func<string, string> Composer(WriteFailure failure, string? before) =>
        path => before is null ? Text(failure, path) : $"{before}\n{Text(failure, path)}";

    static Label Label(Popup_Manager popups) => popups.Get<NoticePop>(PopupId.Notice).notice_txt;

    /// <summary>What the notice on screen says of the saving: the fault that it names, or none once a save went through again.</summary>
    sealed record Told(WriteFault? Fault, string? Before, string Text);
}
