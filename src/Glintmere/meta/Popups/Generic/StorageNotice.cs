namespace Glintmere.Meta;

/// <summary>
/// Tells the player, on the map over nothing else or over the goals of a stage that has not begun, that the progress could not
/// be read and a new game began, or that it cannot be saved. Each is said once a run; the store goes on trying to save, quietly.
/// </summary>
public sealed class StorageNotice : Component
{
    readonly HashSet<WriteFault> told = [];
    bool toldUnreadable;

    /// <summary>The notice's text for a save that failed so.</summary>
    public static string Text(WriteFailure failure)
    {
        string reason = failure.Fault switch
        {
            WriteFault.Denied => TextId.Of(TextId.CannotSaveDenied),
            WriteFault.Full => TextId.Of(TextId.CannotSaveFull),
            WriteFault.NotAFolder => TextId.Of(TextId.CannotSaveNotAFolder),
            WriteFault.IsAFolder => TextId.Of(TextId.CannotSaveIsAFolder),
            WriteFault.InUse => TextId.Of(TextId.CannotSaveInUse),
            _ => failure.Message,
        };
        string where = App.Profile.PathOf(failure.Fault is WriteFault.IsAFolder or WriteFault.InUse ? KeyValueStore.FileName : "");
        return $"{TextId.Of(TextId.CannotSave, reason)}\n{where}";
    }

    /// <summary>Says that a purchase could not be recorded, and why, in place of the notice of that cause.</summary>
    public void TellUnrecorded()
    {
        string text = TextId.Of(TextId.PurchaseNotRecorded);
        if (App.Store.SaveFailure is { } failure && told.Add(failure.Fault))
            text += "\n" + Text(failure);
        Popup_Manager.INSTANCE.ShowNotice(text);
    }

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
            popups.ShowNotice(TextId.Of(TextId.ProgressUnreadable, string.Join(", ", store.DamagedCopies)));
        }
        else if (store.SaveFailure is { } failure && told.Add(failure.Fault))
        {
            popups.ShowNotice(Text(failure));
        }
    }
}
