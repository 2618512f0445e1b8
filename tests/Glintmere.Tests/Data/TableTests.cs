/*
 * Checks two table lookups, localized label text and weighted present draws, by writing a small
 * table into the game's resources, loading it through the shared table manager and comparing the
 * results.
 */
using static Glintmere.Tests.Core.CoreSession;

namespace Glintmere.Tests.Data;

public class TableTests
{
    static TableDataManager Tables => TableDataManager.Instance;

    [Fact]
    public void A_label_follows_the_language_with_no_fallback_for_an_empty_cell()
    {
        Bare(new() { Resources = Patched(files => files.Write("Table/Text.txt", "7|ko|en|ja|tw|cn||fr|ru|sp|ar\n\n8|||||||||||\n")) });
        var label = new Label("", Ink.Body).Also(new TextLocalization(7));
        App.Scenes.Add(label);
        Tables.Load_LocalizingTable();

        string ShownIn(string code)
        {
            Tables.LocalTextSetting(code);
            return label.Text;
        }

        Assert.Equal("en", label.Text);
        // The calls share one current language, so their order matters: "KO" in capitals leaves
        // "tw" showing, while "de" selects the empty seventh column.
        Assert.Equal(["tw", "tw", "", "en"], [ShownIn("zh_TW"), ShownIn("KO"), ShownIn("de"), ShownIn("pl")]);
        Assert.Equal("NULL Data", Tables.GetLocalizeText(8));
    }

    [Fact]
    public void A_roll_falls_on_the_present_whose_weights_cover_it()
    {
        Bare(new() { Resources = Patched(files => files.Write("Table/14_adbonus.txt", "0|2|a|5\n1|5|b|3\n2|6|c|2")) });
        Tables.LoadTuningTables();

        var drawn = Enumerable.Range(0, ADPresentData.total_prob + 1).Select(roll => Tables.GetADPresent(roll)?.decs ?? "-");
        // Weights 5, 3 and 2 add up to 10: rolls 0 to 4 give a, 5 to 7 b, 8 and 9 c, and roll 10
        // gives none.
        Assert.Equal("aaaaabbbcc-", string.Concat(drawn));
    }
}
