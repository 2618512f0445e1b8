/*
 * Fills blanks by repeated passes over the text, each replacing the blanks that hold no braces,
 * until none is left; parts must be added before a text that uses them is filled.
 */
using System.Text.RegularExpressions;

namespace Glintmere.Runtime;

/// <summary>Fills a drawing's blanks: {{value}}, {{value|default}} and {{>part}}, innermost first.</summary>
internal sealed partial class SvgTemplates
{
    private const int DeepestNesting = 32;

    private readonly Dictionary<string, string> parts = [];

    public void AddPart(string name, string text) => parts[name] = text;

    public string Fill(string text, IReadOnlyDictionary<string, string> values)
    {
        for (int depth = 0; text.Contains("{{", StringComparison.Ordinal); depth++)
        {
            // Text put in may bring new blanks, so a part that includes itself would loop for ever
            // without this limit.
            if (depth == DeepestNesting)
                throw new FormatException("A blank is not closed, or a part includes itself.");
            text = Blank().Replace(text, blank => Resolve(blank.Groups[1].Value, values));
        }

        return text;
    }

    private string Resolve(string blank, IReadOnlyDictionary<string, string> values)
    {
        if (blank[0] == '>')
            return parts.GetValueOrDefault(blank[1..]) ?? throw new FormatException($"There is no part \"{blank[1..]}\".");

        // For {{a|{{b}}}} with b as red, the first pass leaves {{a|red}}; the second gives the
        // value of a, or red if there is none.
        string[] nameAndDefault = blank.Split('|', 2);
        return values.GetValueOrDefault(nameAndDefault[0])
            ?? nameAndDefault.ElementAtOrDefault(1)
            ?? throw new FormatException($"There is no value \"{blank}\".");
    }

    [GeneratedRegex(@"\{\{([^{}]+)\}\}")]
    private static partial Regex Blank();
}
