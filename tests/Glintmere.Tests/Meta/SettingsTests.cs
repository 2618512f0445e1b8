/*
 * Plays the options popup and what it opens through a simulated game session, from changing a
 * setting to the state that must result. Most cases begin with InSettings, click buttons by name,
 * and then read the game's singletons, saved values, log lines or opened addresses. Redeem and
 * Confirm wrap the two longer click sequences and hand back the text the player would see. A
 * relaunch gives a new run, so cases that check persistence save first and compare afterwards.
 */
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Meta;

public class SettingsTests
{
    static OptionPop Options => Layer.Get<OptionPop>(PopupId.Options);

    /// <summary>
    /// Read from the settings on each use, so it follows whatever the running game is configured
    /// with and no coupon text is written here.
    /// </summary>
    static string Code => App.Settings.Text("CouponCode");

    [Fact]
    public void Sound_music_and_language_apply_at_once_and_persist()
    {
        var game = InSettings().Wait(1).Click("EffectSoundSetting").Click("BGSoundSetting").Click("NotificationSetting");
        game.Click("LanguageClick").UntilPopup(PopupId.Language).Click("ch_tw_Click");
        AssertChanged();
        Assert.Equal(TextId.Of(TextId.PlayGoals), WorldMapUI.instance.levelStart.Text);

        // The save has to come before the relaunch; the second check is only meaningful if it
        // reads stored values.
        SecurityPrefs.Save();
        game.Relaunch();
        AssertChanged();

        // The same tuple is compared before and after the relaunch, so a setting that applied but
        // was not stored fails only the second call.
        static void AssertChanged() => Assert.Equal(
            (false, false, false, 0, "語言", "noto-sans-tc"),
            (SoundManager.Instance.isEffect, SoundManager.Instance.isBGM, SoundManager.Instance.isBGMPlaying, Saved.Notification,
                TextId.Of(TextId.Language), App.Font));
    }

    [Fact]
    public void A_language_without_a_font_of_its_own_keeps_the_one_before()
    {
        // Japanese brings its own font and German does not, so after both clicks the app and the
        // open popup's title must still use the Japanese one.
        InSettings().Click("LanguageClick").UntilPopup(PopupId.Language).Click("ja_Click").Click("de_Click");
        Assert.Equal(("m-plus-rounded", "m-plus-rounded"), (App.Font, Layer.Get<LanguagePop>(PopupId.Language).titletxt.Font));
    }

    [Fact]
    public void The_coupon_pays_once_runs_no_older_action_and_stays_out_of_the_log()
    {
        var game = InSettings();
        // Planted as a trap: if the coupon's popup did not replace the shared static action, the
        // OK click below would run this one and fail the test.
        OneButtonPopup.OKButtonAction = () => Assert.Fail("An action left by another popup ran.");
        // The lower-cased code must be refused, which pins the comparison as case-sensitive.
        Assert.Equal(TextId.Of(TextId.CouponInvalid), Redeem(game, Code.ToLowerInvariant()));

        // The returned hint is ignored here because success is announced by a popup, which has to
        // be closed before the coupon can be tried again.
        Redeem(game, Code);
        game.UntilPopup(PopupId.OneButton).Click("OnOKClickButton").UntilPopup(PopupId.Options);
        Assert.Equal(TextId.Of(TextId.CouponUsed), Redeem(game, Code));
        // Two redemptions of the right code still leave 1000, so the second paid nothing.
        Assert.Equal("1000", WorldMapUI.instance.MyGold.Text);
        Assert.DoesNotContain(game.LogLines, line => line.Message.Contains(Code));
    }

    [Fact]
    public void An_unset_coupon_matches_nothing()
    {
        var game = InSettings();
        App.Settings.Set("CouponCode", "");
        Assert.Equal(TextId.Of(TextId.CouponInvalid), Redeem(game, ""));
    }

    [Fact]
    public void A_cloud_save_brings_the_map_back_but_not_the_coupon()
    {
        var game = InSettings();
        Assert.Equal(TextId.Of(TextId.SaveDone), Confirm(game, "Save"));
        Redeem(game, Code);
        game.UntilPopup(PopupId.OneButton).Press(Key.Escape).UntilPopup(PopupId.Options);
        game.Click("EffectSoundSetting");
        // Local progress is moved away from the cloud save in coupon, gold, sound and stage, so
        // that loading has something to undo in each.
        SecurityPrefs.SetInt(StoreKey.CurrentStage, 8);
        SecurityPrefs.Save();

        game = game.Relaunch().UntilMap().Click("moveToOption").UntilPopup(PopupId.Options);
        Assert.Equal(TextId.Of(TextId.LoadDone), Confirm(game, "Load"));
        Assert.True(SoundManager.Instance.isEffect);
        // Stage 8 and the coupon's gold are both gone. The stage index counts from zero, so 3 is
        // shown as "Stage 4".
        Assert.Equal(
            (3, "Stage 4", "0"),
            (Stages.TotalnowStage, UI_WorldMap.Instance._CurStage_Label.Text, WorldMapUI.instance.MyGold.Text));
        // The used mark must outlive the load; otherwise saving, redeeming and loading in turn
        // would pay the coupon again and again.
        Assert.Equal(TextId.Of(TextId.CouponUsed), Redeem(game, Code));
    }

    [Fact]
    public void The_support_mail_escapes_its_spaces()
    {
        // OriginalString keeps the escapes exactly as they were written, which is what this case
        // is about.
        string mail = InSettings().Click("Support").OpenedAddresses.Single().OriginalString;
        Assert.EndsWith($"?subject=%E2%98%85Glintmere%E2%98%85%20Support%20Mail&body={new string('-', 37)}%0A", mail);
    }

    // A mail program may decode the address before it splits it, so an address is taken only when it is one address once decoded.
    [Theory]
    [InlineData("help@example.com", "help@example.com")]
    [InlineData("help%0Abcc:spy@example.com", "help%250Abcc%3Aspy@example.com")]
    [InlineData("\"help, desk?\"@example.com", "%22help%2C%20desk%3F%22@example.com")]
    [InlineData("help@example.com?bcc=spy@example.net", null)]
    [InlineData("help@example.com&cc=spy@example.net", null)]
    [InlineData("help@example.com?cc=spy", null)]
    [InlineData("a@b.com,evil@x.com", null)]
    [InlineData("a@b.com;evil@x.com", null)]
    [InlineData("a@b.com evil@x.com", null)]
    [InlineData("a@evil@x.com", null)]
    [InlineData("mailto:a@b.com", "a@b.com")]
    [InlineData("MailTo:help@example.com", "help@example.com")]
    public void The_support_address_from_the_settings_cannot_add_to_the_mail(string address, string? sentTo)
    {
        var game = InSettings();
        App.Settings.Set("Links.SupportMail", address);

        var mail = game.Click("Support").OpenedAddresses.SingleOrDefault();

        // Takes the part between the scheme and the query; a refused address leaves mail null, and
        // null is then the expected value. In the second row the percent sign itself is escaped to
        // %25, so decoding once gives back plain text and not a line break.
        Assert.Equal(sentTo, mail?.AbsoluteUri[..mail.AbsoluteUri.IndexOf('?')].Replace("mailto:", ""));
        // An injected cc or bcc would appear as a further name in this list.
        if (mail is not null)
            Assert.Equal(["subject", "body"], mail.Query.TrimStart('?').Split('&').Select(pair => pair.Split('=')[0]));
        // A refusal must leave exactly one warning that quotes the address, and an accepted
        // address none.
        Assert.Equal(mail is null ? 1 : 0, game.LogLines.Count(line => line.Level >= LogLevel.Warning && line.Message.Contains(address)));
    }

    [Fact]
    public void Rating_is_remembered_within_the_same_run()
    {
        var game = OnMap(cleared: 3);
        Layer.Open(PopupId.Rate);
        game.UntilPopup(PopupId.Rate).Click("moveToRate");
        // Checks the value in memory as well as the stored one, without a relaunch between them.
        Assert.True(Saved.RateRecodeChk && SecurityPrefs.GetBool(StoreKey.Rated));
        Assert.EndsWith($"id={App.Settings.Text("AppId")}", game.OpenedAddresses.Single().Query);
    }

    [Fact]
    public void The_ninth_help_page_closes_the_help()
    {
        var game = InSettings().Click("displayhowtoplay").UntilPopup(PopupId.HowToPlay);
        for (int page = 1; page <= 9; page++)
        {
            // The page is checked before each click, so the ninth click is made on page 9/9 and is
            // the one that closes the help.
            Assert.Equal((PopupId.HowToPlay, $"{page}/9"), (Layer.Top, Layer.Get<GameinfoPop>(PopupId.HowToPlay).nowpagelabel.Text));
            game.Click("NextPage").Wait(0.5f);
        }

        Assert.Equal(PopupId.Options, Layer.Top);
    }

    static GameSession InSettings() => OnMap(cleared: 3).Click("moveToOption").UntilPopup(PopupId.Options);

    /// <summary>
    /// Returns the input field's hint, which carries the refusal text; after a successful
    /// redemption the result shows in a popup instead.
    /// </summary>
    static string Redeem(GameSession game, string code)
    {
        game.Click("Coupon").Send(new InputEvent.Typed(code)).Click("CpApply");
        return Options.lb_InputField.Hint;
    }

    /// <summary>
    /// The question and its outcome both use the Notice slot. The wait between them lets the
    /// question go, since otherwise the second UntilPopup could be met by the popup just answered.
    /// </summary>
    static string Confirm(GameSession game, string button)
    {
        game.Click(button).UntilPopup(PopupId.Notice).Click("ButtonClick").Wait(1).UntilPopup(PopupId.Notice);
        string outcome = Layer.Get<NoticePop>(PopupId.Notice).notice_txt.Text;
        game.Click("ButtonClick").UntilPopup(PopupId.Options);
        return outcome;
    }
}
