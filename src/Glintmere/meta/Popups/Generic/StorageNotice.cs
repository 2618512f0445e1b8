namespace Glintmere.Meta;

/// <summary>
/// Tells the player, on the map and over nothing else, that the progress could not be read and a new game began, or that it
/// cannot be saved. Each is said once a run; the store goes on trying to save, quietly.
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
            _ => failure.Message,
        };
        string where = App.Profile.PathOf(failure.Fault == WriteFault.IsAFolder ? KeyValueStore.FileName : "");
        return $"{TextId.Of(TextId.CannotSave, reason)}\n{where}";
    }

    protected override void OnUpdate()
    {
        var popups = Popup_Manager.INSTANCE;
        if (GameManager.Instance.GetGameState() != GAMESTATE.WorldMap || popups.Top >= 0 || TutorialManager.Instance is { isTutorial: true })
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
