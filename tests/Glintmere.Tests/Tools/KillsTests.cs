/*
 * Lays out the two preference files as a kill might leave them and checks what KillsCommand.Damage
 * says of the folder.
 */
namespace Glintmere.Tests.Tools;

public sealed class KillsTests
{
    const string Whole = """{ "a": 1 }""";

    /// <summary>What a kill may leave of the player's files: each one whole, or not written yet; never a torn one.</summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData(Whole, Whole, null)]
    [InlineData(Whole, null, null)]
    [InlineData("""{ "a": """, Whole, "prefs.json is torn")]
    [InlineData("", Whole, "prefs.json is torn")]
    [InlineData("[1]", Whole, "prefs.json holds Array")]
    [InlineData(Whole, """{ "a""", "prefs.last-good.json is torn")]
    [InlineData(null, Whole, "prefs.json is missing")]
    public void The_check_after_a_kill_finds_a_torn_or_missing_file(string? main, string? lastGood, string? fault)
    {
        using var profile = new TemporaryProfile();
        foreach (var (name, text) in new[] { (KeyValueStore.FileName, main), (KeyValueStore.LastGoodName, lastGood) })
        {
            // Null leaves the file out, while an empty text still makes a file, which counts as
            // torn. A missing last-good file is no fault, but a missing main file beside a
            // last-good one is.
            if (text != null)
                File.WriteAllText(Path.Join(profile.Path, name), text);
        }

        // Null means no damage; otherwise only the start of the message is compared.
        string? found = KillsCommand.Damage(profile.Path);
        if (fault is null)
            Assert.Null(found);
        else
            Assert.StartsWith(fault, found);
    }
}
