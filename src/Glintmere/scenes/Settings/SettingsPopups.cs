using static Glintmere.Scenes.Kit;
using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Scenes;

/// <summary>The layouts of the settings, the language choice, the game service, the two requests and the legal pages.</summary>
static class SettingsPopups
{
    const float Wide = 508;
    const float Half = 248;

    public static OptionPop Options() =>
        Popup.Framed<OptionPop>(title: null, height: 1000, width: 590, ribbon: ButtonStyle.Quiet, rows: (pop, frame) =>
        {
            frame.Title.Localised(TextId.Settings).Also(new FontManager());
            return
            [
                SoundSwitches(pop),
                Card(Wide, 84).With(
                    IconOnDisc("icon_bell", ButtonStyle.Pink, 58).At(-206, 2),
                    Text(TextId.Notifications, Ink.Body, 260).At(-30, 3),
                    (pop.chkbox = Toggle(pop.NotificationSetting)).At(176, 2)),
                Row(
                    12,
                    Entry(TextId.Language, "icon_globe", OptionPop.LanguageClick),
                    Entry(TextId.HowToPlay, "icon_help", OptionPop.displayhowtoplay)),
                Row(
                    12,
                    Entry(TextId.CloudSave, "icon_upload", OptionPop.Save, ButtonStyle.Primary),
                    Entry(TextId.CloudLoad, "icon_download", OptionPop.Load, ButtonStyle.Primary)),
                Coupon(pop),
                Divider(),
                Row(12, Entry(TextId.Support, "icon_mail", OptionPop.Support), Social(pop)),
                Row(12, Link(TextId.PrivacyPolicy, OptionPop.PrivacyPolicy), Link(TextId.TermsOfService, OptionPop.TermsofService)),
                pop.userID = Text("", Ink.Small with { Size = 18 }, 470),
            ];
        }).At(0, -16);

    public static LanguagePop Languages() =>
        Popup.Framed<LanguagePop>(title: null, height: 860, width: 590, ribbon: ButtonStyle.Quiet, rows: (pop, frame) =>
        {
            pop.titletxt = frame.Title.Also(new FontManager());
            (string Name, Action Pick)[] choices =
            [
                ("한국어", pop.ko_Click), ("English", pop.en_Click), ("日本語", pop.ja_Click), ("繁體中文", pop.ch_tw_Click),
                ("简体中文", pop.ch_cn_Click), ("Deutsch", pop.de_Click), ("Français", pop.fr_Click), ("Русский", pop.Russia_Click),
                ("Español", pop.Spain_Click), ("العربية", pop.Arab_Click),
            ];
            var grid = new Grid(258, 98, columns: 2)
                .With(choices.Select((choice, i) => LanguageChoice(pop, (Language)i, choice.Name, choice.Pick)));
            var globe = Floating(Icon("settings_globe", 190).At(110, 0));
            return [Box(Wide, 230, Glow(400, Color.Hex("#ffdf9e")), Otter("point", 225).At(-105, 0), globe), Box(Wide, 490, grid)];
        });

    public static Game_Center GameService() => Popup.Framed<Game_Center>(title: null, height: 590, width: 590, rows: (pop, frame) =>
    {
        frame.Title.Text = "Glintmere";
        pop.Sign_in = Button(TextId.SignOut, ButtonStyle.Leave, pop.logout, 280, 72);
        pop.Sign_out = Text(TextId.SignInHint, Ink.Body with { Size = 25 }, 470, 72);
        return
        [
            Row(
                12,
                ServiceTile("settings_podium", TextId.Leaderboards, ButtonStyle.Quiet, Game_Center.GoToLeaderBoard),
                ServiceTile("settings_medal", TextId.Achievements, ButtonStyle.Gold, Game_Center.GotoAhievement)),
            Box(Wide, 76, pop.Sign_in, pop.Sign_out),
        ];
    });

    public static Rate Rating() => Popup.Framed<Rate>(title: null, height: 740, child: true, rows: (pop, frame) =>
    {
        var rate = Button("", ButtonStyle.Primary, pop.moveToRate).Beckoning();
        (pop.title, pop.Btn) = (frame.Title, rate.Label);
        var stars = Enumerable.Range(-2, 5)
            .Select(i => Icon("star_big", 104 - 10 * Math.Abs(i)).At(i * 92, 140 - i * i * 14).Turned(-i * 10).Node);
        return
        [
            Box(480, 390, [Rays(440).At(0, -20), Otter("cheer", 270).At(0, -56), .. stars, Sparkles(420, 300)]),
            pop.info = Text("", Ink.Body, 450, 76),
            rate,
        ];
    });

    public static SharePop Share() => Popup.Framed<SharePop>(title: null, height: 630, rows: (pop, frame) =>
    {
        pop.title_txt = frame.Title;
        return
        [
            Showcase(270, Otter("point", 260).At(-115, 0), Floating(Icon("settings_letter", 200).At(115, 10).Turned(8))),
            pop.notice_txt = Text("", Ink.Body, 450, 90),
            Button(TextId.ShareButton, ButtonStyle.Primary, pop.ButtonClick, icon: "icon_share"),
        ];
    });

    public static NormalPop Privacy() => LegalPage(
        TextId.PrivacyPolicy,
        "settings_shield",
        ("icon_home", TextId.PrivacyDevice),
        ("icon_cloud", TextId.PrivacyCloud),
        ("icon_video", TextId.PrivacyAds));

    public static NormalPop Terms() => LegalPage(
        TextId.TermsOfService,
        "settings_scroll",
        ("icon_games", TextId.TermsPlay),
        ("icon_cart", TextId.TermsGoods),
        ("icon_mail", TextId.TermsChanges));

    static Node SoundSwitches(OptionPop pop)
    {
        var sound = IconButton("icon_sound", pop.EffectSoundSetting, size: 100);
        var music = IconButton("icon_bgm", pop.BGSoundSetting, size: 100);
        (pop.effect_off, pop.bgsound_off) = (sound.Icon, music.Icon);
        return Box(Wide, 200, Well(Wide, 136).At(0, -28), Row(44, sound.At(0, -28), Otter("idle", 196), music.At(0, -28)));
    }

    static Node Coupon(OptionPop pop) => Card(Wide, 96, ButtonStyle.Gold).With(
        IconOnDisc("icon_ticket", ButtonStyle.Gold, 58).At(-206, 2),
        Well(280, 62).At(-28, 2)
            .With(pop.lb_InputField = new TextField(Ink.Body with { Size = 24 }, 280, 62) { MaxLength = 20 }.Named("Coupon")),
        Button(TextId.Redeem, ButtonStyle.Primary, pop.CpApply, 120, 62).At(180, 2));

    /// <summary>The community pages and the sign-in share one pink tile, as high as the support button beside it.</summary>
    static Node Social(OptionPop pop)
    {
        var login = Button("", ButtonStyle.Pink, pop.FacebookLogin, 112, 56);
        pop.lb_fbLink = login.Label;
        return Card(Half, 74, ButtonStyle.Pink).With(Row(
            6,
            IconButton("icon_friends", OptionPop.OpenFBSite, ButtonStyle.Pink, 56),
            IconButton("icon_chat", OptionPop.OpenTWSite, ButtonStyle.Pink, 56),
            login).At(0, 2));
    }

    static KitButton Entry(int textId, string icon, Action onClick, ButtonStyle? style = null) =>
        Button(textId, style ?? ButtonStyle.Quiet, onClick, Half, 74, icon);

    static Button Link(int textId, Action onClick) =>
        Pressable(Card(Half, 62).With(Text(textId, Ink.Small, Half - 30, 44).At(0, 2)), onClick);

    static Node IconOnDisc(string glyph, ButtonStyle style, float size) =>
        new Image($"round_{style.Name}", size, size).With(Icon(glyph, size * 0.62f).At(0, size * 0.05f));

    /// <summary>Each name is set in its own language's face, whatever the display language.</summary>
    static Node LanguageChoice(LanguagePop pop, Language language, string name, Action pick)
    {
        var mark = Card(Half, 90, ButtonStyle.Primary).With(Tick().At(104, 28)).Node;
        var label = Text(name, Ink.Body with { Size = 32 }, 196).At(0, 3);
        label.Font = LanguageFonts.FaceOf(language);
        pop.languagelist.Add(mark);
        return Pressable(Card(Half, 90).With(mark, label), pick);
    }

    static Node ServiceTile(string picture, int textId, ButtonStyle tint, Action onClick) => Card(Half, 330, tint).With(
        Rays(250, Color.White).At(0, 46),
        Floating(Icon(picture, 196).At(0, 48)),
        Button(textId, ButtonStyle.Primary, onClick, 220, 74).At(0, -108));

    static NormalPop LegalPage(int title, string picture, params (string Glyph, int TextId)[] clauses) =>
        Popup.Framed<NormalPop>(title, height: 940, width: 590, ribbon: ButtonStyle.Quiet, rows: pop =>
        [
            Box(Wide, 190, Rays(330), Glow(300, Color.Hex("#fff3d6")), Floating(Icon(picture, 180)), Sparkles(340, 170, perSecond: 3)),
            .. clauses.Select(clause => Card(Wide, 152).With(
                IconOnDisc(clause.Glyph, ButtonStyle.Quiet, 72).At(-200, 2),
                new Label("", Ink.Body with { Size = 23 }, 380, 120) { Align = TextAlign.Left }.Localised(clause.TextId).At(-148, 3)).Node),
            Button(TextId.Ok, ButtonStyle.Primary, pop.ExitClick, 280, 88),
        ]);
}
