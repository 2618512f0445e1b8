/*
 * Collects the faults of the localized texts as ready sentences. Faults first compares the
 * constants of TextId with the loaded table, which needs no font. It then lays out each row of the
 * table and the update notice, language by language, to find characters that cannot be drawn. That
 * second half needs a Typesetter: a StartupException there becomes one more fault, and those
 * already found are still returned.
 */
using System.Reflection;
using Glintmere.Desktop;
using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Tools;

/// <summary>The lint of the texts: every row that the game names is there in each language, and every character has a face.</summary>
public static class TextLint
{
    // Hindi and Polish have no column: they show English.
    static readonly Language[] Columns = [.. Enum.GetValues<Language>().Where(language => language is not (Language.HI or Language.PL))];

    public static IEnumerable<string> Faults()
    {
        // The first row of a repeated index counts; without DistinctBy, ToDictionary would throw
        // on the second.
        var rows = TableDataManager.Instance.m_LocalizingData.DistinctBy(row => row.index).ToDictionary(row => row.index);
        List<string> faults = [.. NamedRows().SelectMany(named => RowFaults(named.Name, named.Index, rows))];
        try
        {
            var typesetter = new Typesetter(App.Resources.Folder);
            faults.AddRange(rows.Values.SelectMany(row => GlyphFaults(row, typesetter)));
            faults.AddRange(Columns.SelectMany(language => UpdateNoticeFaults(language, typesetter)));
        }
        catch (StartupException noFont)
        {
            faults.Add(noFont.Message);
        }

        return faults;
    }

    /// <summary>
    /// Takes just the int constants: IsLiteral leaves out static readonly fields, for which
    /// GetRawConstantValue would throw.
    /// </summary>
    static IEnumerable<(string Name, int Index)> NamedRows() =>
        typeof(TextId).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(int))
            .Select(field => (field.Name, (int)field.GetRawConstantValue()!));

    static IEnumerable<string> RowFaults(string name, int index, Dictionary<int, LocalizingT> rows)
    {
        if (!rows.TryGetValue(index, out var row))
            return [$"Text/{index} ({name}) is missing."];
        // An absent row gives a single fault above, but a present one gives a fault for each
        // language whose cell is null, empty or blank.
        return Columns.Where(language => string.IsNullOrWhiteSpace(row.In(language))).Select(language => $"Text/{index} ({name}) is empty in {language}.");
    }

    static IEnumerable<string> GlyphFaults(LocalizingT row, Typesetter typesetter) =>
        Columns.Select(language => (language, missing: Missing(row.In(language), language, typesetter)))
            .Where(text => text.missing.Length > 0)
            .Select(text => $"Text/{row.index} in {text.language} has characters that no font draws: {text.missing}");

    static IEnumerable<string> UpdateNoticeFaults(Language language, Typesetter typesetter) =>
        Missing(TableDataManager.UpdateText(language), language, typesetter) is { Length: > 0 } missing
            ? [$"The update notice in {language} has characters that no font draws: {missing}"]
            : [];

    /// <summary>
    /// The face depends on the language, so a character has to be checked in each language that
    /// uses it.
    /// </summary>
    static string Missing(string text, Language language, Typesetter typesetter) =>
        typesetter.LayOut(new TextRequest(text, 30, 1, Vector2.Zero, TextAlign.Centre, Wrap: false, LanguageFonts.FaceOf(language))).Missing;
}
