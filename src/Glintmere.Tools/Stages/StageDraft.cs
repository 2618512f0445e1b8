namespace Glintmere.Tools;

/// <summary>One stage as its author wrote it: its settings, its drawn cells and, where it has them, its flow arrows.</summary>
public sealed record StageDraft(int Number, string Name)
{
    const string Heading = "stage ";
    const string Indent = "    ";
    const string FlowMark = " : ";

    /// <summary>Each line's words; the first says what it sets.</summary>
    public List<string[]> Settings { get; } = [];

    public List<string[]> Cells { get; } = [];

    public List<string[]> Flow { get; } = [];

    public Pace Pace => Settings.Find(words => words[0] == "pace") is { } words ? Enum.Parse<Pace>(words[1], ignoreCase: true) : Pace.Fair;

    /// <exception cref="FormatException">The text does not begin with a heading.</exception>
    public static List<StageDraft> ReadAll(string text)
    {
        List<StageDraft> drafts = [];
        foreach (string line in text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith("//")))
        {
            if (line.StartsWith(Heading) && line[Heading.Length..].Split(':', 2) is [var number, var name])
                drafts.Add(new StageDraft(int.Parse(number), name.Trim()));
            else if (drafts is not [.., var draft])
                throw new FormatException($"\"{line}\" stands before the first stage.");
            else if (!line.StartsWith(Indent))
                draft.Settings.Add(Words(line));
            else
                draft.AddRow(line.Split(FlowMark, 2));
        }
        return drafts;
    }

    static string[] Words(string text) => text.Split([' ', ',', '\r'], StringSplitOptions.RemoveEmptyEntries);

    void AddRow(string[] halves)
    {
        Cells.Add(Words(halves[0]));
        if (halves is [_, var arrows])
            Flow.Add(Words(arrows));
    }
}
