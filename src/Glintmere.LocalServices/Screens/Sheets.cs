/*
 * Builds each service's card from the rows in Plain. Question frames the cards with a yes and a
 * no, and Note those with a single Close button; Consent stands apart because its back key has an
 * answer of its own. Buttons that end a card go through Sheet.Closing, so the first one pressed
 * gives the only answer. Offer buttons do not, which lets the player complete several offers
 * before closing.
 */
using static Glintmere.LocalServices.Plain;

namespace Glintmere.LocalServices;

/// <summary>The layouts of the simulated services' cards.</summary>
static class Sheets
{
    /// <summary>
    /// The right edge for figures, 18 units inside the row: Inner is 560 - 72 = 488, so this is 244
    /// - 18 = 226.
    /// </summary>
    const float Right = Inner / 2 - 18;

    /// <summary>The back key is no answer: it refuses for this run, and the form comes again at the next.</summary>
    public static Sheet Consent(Action<bool> answer, Action dismissed)
    {
        // Declining answers false, while the back key calls dismissed and gives no answer, so the
        // caller can tell the two apart.
        var sheet = new Sheet("Consent");
        sheet.Back = sheet.Closing(dismissed);
        return sheet.Card(
            Heading("sim_shield", Text(TextId.ConsentTitle)),
            Paragraph(Text(TextId.ConsentBody), lines: 3),
            Choice(
                ("Decline", TextId.Decline, sheet.Closing(() => answer(false))),
                ("Accept", TextId.Allow, sheet.Closing(() => answer(true)))));
    }

    public static Sheet Purchase(StoreProduct product, Action<bool> answer) => Question(
        "Purchase", TextId.CancelPurchase, TextId.ConfirmPurchase, answer,
        Heading("sim_cart", Text(TextId.TestPurchase)),
        Entry("sim_tag", product.Title, 250, Words(product.PriceText, 30, Night, 130, align: TextAlign.Right).At(Right, 0)),
        Paragraph(Text(TextId.NothingCharged), lines: 1));

    /// <summary>
    /// The version takes the place of "{0}" in the body text.
    /// </summary>
    public static Sheet Update(string version, Action<bool> answer) => Question(
        "Update", TextId.UpdateLater, TextId.UpdateNow, answer,
        Heading("sim_download", Text(TextId.UpdateAvailable)),
        Paragraph(Text(TextId.UpdateBody, version), lines: 2));

    /// <summary>
    /// Without a path the heading says that the picture was not saved, and the row for its place is
    /// left out.
    /// </summary>
    public static Sheet Share(string? path) => Note(
        "Share", closed: null,
        [Heading("sim_share", Text(path is null ? TextId.PictureNotSaved : TextId.PictureSaved)), .. path is null ? (Row[])[] : [SavedAt(path)]]);

    public static Sheet AboutAd() => Note(
        "AboutAd", closed: null, Heading("sim_play", Text(TextId.SimulatedAd)), Paragraph(Text(TextId.SimulatedAdBody), lines: 2));

    public static Sheet Inspector(IEnumerable<(string Format, string Outcome)> formats, Action closed) => Note(
        "Inspector", closed,
        [Heading("sim_list", "Ad inspector"), .. formats.Select(row => Entry("sim_play", row.Format, 220, Figure(row.Outcome)))]);

    /// <summary>
    /// isDone is asked once for each offer while the card is built; after that each row changes its
    /// own look when tapped.
    /// </summary>
    public static Sheet Offerwall(IEnumerable<Offer> offers, Func<Offer, bool> isDone, Action<Offer> complete, Action closed) => Note(
        "Offerwall", closed,
        [
            Heading("sim_tag", Text(TextId.Offers)),
            Paragraph(Text(TextId.OffersBody), lines: 2),
            .. offers.Select(offer => OfferRow(offer, isDone(offer), complete)),
        ]);

    /// <summary>
    /// The discs are set from the right, 25 units apart, with the last rung outermost: three rungs
    /// lie at 166, 191 and 216.
    /// </summary>
    public static Sheet Achievements(IEnumerable<(AchievementType Ladder, bool[] Rungs)> ladders) => Note(
        "Achievements", closed: null,
        [
            Heading("sim_trophy", Text(TextId.SimulatedAchievements)),
            .. ladders.Select(row => Ladder(row.Ladder, 130, row.Rungs.Select((unlocked, i) =>
                Icon("sim_disc", 20, unlocked ? Accent : Mist).At(Right - 10 - 25 * (row.Rungs.Length - 1 - i), 0).Node))),
        ]);

    public static Sheet Leaderboards(IEnumerable<(AchievementType Board, long Best)> boards) => Note(
        "Leaderboards", closed: null,
        [
            Heading("sim_podium", Text(TextId.SimulatedLeaderboards)),
            Paragraph(Text(TextId.LeaderboardsBody), lines: 1),
            .. boards.Select(row => Ladder(row.Board, 200, [Figure($"{row.Best:N0}")])),
        ]);

    /// <summary>
    /// The back key and the no button share one action, so both answer false.
    /// </summary>
    static Sheet Question(string name, int no, int yes, Action<bool> answer, params Row[] rows)
    {
        var sheet = new Sheet(name);
        sheet.Back = sheet.Closing(() => answer(false));
        return sheet.Card([.. rows, Choice(("Decline", no, sheet.Back), ("Accept", yes, sheet.Closing(() => answer(true))))]);
    }

    /// <summary>
    /// A null closed means that the sheet just closes and nobody is told.
    /// </summary>
    static Sheet Note(string name, Action? closed, params Row[] rows)
    {
        var sheet = new Sheet(name);
        sheet.Back = sheet.Closing(closed);
        return sheet.Card([.. rows, Choice("Close", TextId.CloseSheet, sheet.Back)]);
    }

    static Node Figure(string text) => Words(text, 30, Accent, 170, align: TextAlign.Right).At(Right, 0);

    static Row Ladder(AchievementType type, float nameWidth, IEnumerable<Node> right)
    {
        // The score ladder has no case of its own and takes the last one, as would any type not
        // named here.
        var (icon, text) = type switch
        {
            AchievementType.Stage => ("sim_flag", TextId.LadderStage),
            AchievementType.Star => ("sim_star", TextId.LadderStar),
            AchievementType.Combo => ("sim_bolt", TextId.LadderCombo),
            _ => ("sim_trophy", TextId.LadderScore),
        };
        return Entry(icon, Text(text), nameWidth, right);
    }

    /// <summary>
    /// The tick and the button share one place in the row, and exactly one of them is active at a
    /// time.
    /// </summary>
    static Row OfferRow(Offer offer, bool done, Action<Offer> complete)
    {
        var tick = Icon("sim_check", 44, Accent).At(Right - 60, 0);
        var button = Button(offer.Id, $"+{offer.Reward}", () => complete(offer), primary: true, 124, 60).At(Right - 60, 0);
        // This handler comes on top of the one that completes the offer. It puts the tick in the
        // button's place at once, so the open card needs no rebuilding and the offer cannot be
        // tapped again there.
        button.OnClick += () => Show(isDone: true);
        // Sets the first look; without it the tick and the button would both start out by their
        // default state.
        Show(done);
        return Entry(offer.Icon, Text(offer.TextId), 255, tick, button);

        void Show(bool isDone) => (tick.Node.Active, button.Node.Active) = (isDone, !isDone);
    }

    /// <summary>Where the picture went, on a line of the list's look that grows with the path.</summary>
    static Row SavedAt(string path)
    {
        // A path has no spaces for a label to wrap at.
        var lines = string.Join('\n', path.Chunk(30).Select(line => new string(line)));
        // Each line of up to 30 characters adds 30 units to a base of 44. A path of 70 characters
        // splits into 30, 30 and 10, so two breaks make three lines and a height of 134.
        float height = 44 + 30 * (lines.Count('\n') + 1);
        return new(height, new Node().With(
            Box(Paper, Inner, height),
            Icon("sim_picture", 44, Accent).At(-Inner / 2 + 40, 0),
            Words(lines, 24, Muted, Inner - 110, height - 20, TextAlign.Left).At(-Inner / 2 + 78, 0)));
    }
}
