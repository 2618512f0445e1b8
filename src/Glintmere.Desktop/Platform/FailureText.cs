using System.Globalization;
using Glintmere.Data;
using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Desktop;

/// <summary>
/// The reason why a start failed, as the player reads it: in the language of the player's store wherever that can be read and the
/// game's texts have a row for the reason, and otherwise in English, as the log keeps it.
/// </summary>
public static class FailureText
{
    /// <summary>For the command line of the start: the store is the one in its profile, or in the usual folder.</summary>
    public static string Of(StartupException problem, IReadOnlyList<string> arguments)
    {
        int at = Enumerable.Range(0, Math.Max(0, arguments.Count - 1)).FirstOrDefault(index => arguments[index] == "--profile", -1);
        IFolder? resources;
        try
        {
            resources = PackagedFiles.Resources.Folder;
        }
        catch (StartupException)
        {
            resources = null;
        }

        return Of(problem, resources, new DiskFolder(ProfileFolder.PathOf(at < 0 ? null : arguments[at + 1])));
    }

    public static string Of(StartupException problem, IFolder? resources, IFolder profile)
    {
        if (RowOf(problem.Fault) is not { } row || resources == null)
            return problem.Message;

        try
        {
            return StoredLanguage(resources, profile) is { } language && Template(resources, row, language) is { } template
                ? string.Format(CultureInfo.InvariantCulture, template, [.. problem.Values])
                : problem.Message;
        }
        catch (Exception lookup) when (lookup is not OutOfMemoryException)
        {
            // Whatever keeps the player's language from being found, such as a profile path that the system refuses, the reason
            // itself must still reach the player.
            Log.Warning($"The reason for the failed start is told in English: {lookup.Message}");
            return problem.Message;
        }
    }

    private static int? RowOf(StartupFault fault) => fault switch
    {
        StartupFault.UnknownOption => TextId.UnknownOption,
        StartupFault.NeedsValue => TextId.NeedsValue,
        StartupFault.RunsBackwards => TextId.RunsBackwards,
        StartupFault.NotANumber => TextId.NotANumber,
        StartupFault.NotASize => TextId.NotASize,
        StartupFault.NotALetter => TextId.NotALetter,
        StartupFault.AlreadyRunning => TextId.AlreadyRunning,
        StartupFault.SettingsNotJson => TextId.SettingsNotJson,
        StartupFault.SettingsNotAnObject => TextId.SettingsNotAnObject,
        StartupFault.SettingsUnreadable => TextId.SettingsUnreadable,
        StartupFault.NoOpenGl => TextId.NoOpenGl,
        StartupFault.NoDisplay => TextId.NoDisplay,
        StartupFault.DamagedFile => TextId.DamagedFile,
        StartupFault.NotAFile => TextId.NotAFile,
        _ => null,
    };

    /// <summary>
    /// The language that the store names, read without opening it; null for a new player, or where the store or the settings with its
    /// secrets cannot be read. A settings file of the player's that is itself at fault leaves the packaged one.
    /// </summary>
    private static Language? StoredLanguage(IFolder resources, IFolder profile)
    {
        var entries = KeyValueStore.Peek(profile);
        foreach (IFolder[] folders in new[] { [resources, profile], new[] { resources } })
        {
            try
            {
                string? stored = SecurityPrefs.Peek(Settings.Load(folders), entries, StoreKey.Language);
                return int.TryParse(stored, out int language) && Enum.IsDefined((Language)language) ? (Language)language : null;
            }
            catch (StartupException)
            {
                // The next, fewer, settings may do.
            }
        }

        return null;
    }

    /// <summary>The row's text in the language, or null when the texts cannot be read or lack it.</summary>
    private static string? Template(IFolder resources, int row, Language language)
    {
        string? texts;
        try
        {
            texts = resources.Read("Table/Text.txt");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // The columns follow the row number in the order of the languages; those without a column show English.
        string prefix = $"{row}|";
        string[]? fields = texts?.Split('\n').FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal))?.TrimEnd('\r').Split('|');
        int column = 1 + (language is Language.HI or Language.PL ? (int)Language.EN : (int)language);
        return fields is { } found && column < found.Length && found[column] != "" ? found[column] : null;
    }
}
