/*
 * Keeps the arguments in a list that shrinks as options are taken, so that End can reject whatever
 * is left over. The typed readers build on Text, which removes an option together with its value.
 * An option that is absent gives null, while a malformed one throws.
 */
namespace Glintmere.Desktop;

/// <summary>Takes options off a command line one by one. Whatever is wrong becomes a <see cref="StartupException"/>.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> rest = [.. arguments];

    /// <summary>
    /// Takes one occurrence, so a flag that is given twice leaves its second copy for End to
    /// reject.
    /// </summary>
    public bool Flag(string name) => rest.Remove(name);

    public string? Text(string name)
    {
        int index = rest.IndexOf(name);
        if (index < 0)
            return null;
        // The next argument counts as the value even when it starts with dashes, so flags are best
        // taken before this looks.
        if (index + 1 == rest.Count || rest[index + 1] == "")
            throw new StartupException($"{name} needs a value.", StartupFault.NeedsValue, name);

        string value = rest[index + 1];
        rest.RemoveRange(index, 2);
        return value;
    }

    public int? Int(string name) => Text(name) is { } text ? ParseInt(name, text) : null;

    /// <summary>Reads A or A-B, both ends included.</summary>
    public IReadOnlyList<int>? Range(string name)
    {
        // At most two parts: "3" has one end, which serves as first and last, and "2-5" gives 2,
        // 3, 4, 5. "-3" fails, because its first part is empty.
        if (Text(name)?.Split('-', 2) is not { } ends)
            return null;

        int first = ParseInt(name, ends[0]), last = ParseInt(name, ends[^1]);
        return first <= last ? [.. Enumerable.Range(first, last - first + 1)] : throw new StartupException($"{name} runs backwards.", StartupFault.RunsBackwards, name);
    }

    public ScreenSize? Size(string name) => Text(name) switch
    {
        null => null,
        var text when ScreenSize.TryParse(text, out var size) => size,
        var text => throw new StartupException(
            $"{name} takes a size such as 540x960, each side from 120 to 4096 and at most {ScreenSize.TallestShape} times as tall as wide, not \"{text}\".",
            StartupFault.NotASize, name, $"{ScreenSize.TallestShape}", text),
    };

    /// <summary>The first word that is left. Take the options that have values first.</summary>
    public string? Word()
    {
        string? word = rest.Find(argument => !argument.StartsWith("--", StringComparison.Ordinal));
        rest.Remove(word!);
        return word;
    }

    /// <summary>Fails when anything was not taken.</summary>
    public void End()
    {
        if (rest.Count > 0)
            throw new StartupException($"Unknown option \"{rest[0]}\".", StartupFault.UnknownOption, rest[0]);
    }

    private static int ParseInt(string name, string text) =>
        int.TryParse(text, out int number) ? number : throw new StartupException($"{name} takes a whole number, not \"{text}\".", StartupFault.NotANumber, name, text);
}
