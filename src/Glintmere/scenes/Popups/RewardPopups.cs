/*
 * Builds the popups that hand out rewards, and the free-coin button that is used outside them. The
 * methods create a popup component, bind its handlers to buttons and store in its fields the
 * labels, pictures and lists that it later fills. Most use Popup.Framed; the offerwall claim is
 * assembled by hand with a dimmer of its own. FreeCoinButton wraps FreeCoinCard, whose look
 * switches between ready and cooling through animator parameters.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The layouts of the popups that give something away.</summary>
public static class RewardPopups
{
    /// <summary>
    /// Height of one row in the free-reward ladder. Grid, scroll view, row cards and the starting
    /// offset all derive from it, so they change together.
    /// </summary>
    const float StepHeight = 86;

    public static DailyRewardPop Daily() =>
        Popup.Framed<DailyRewardPop>(title: null, height: 660, ribbon: ButtonStyle.Gold, rows: (pop, frame) =>
        {
            var take = Button("", ButtonStyle.Primary, pop.BackButtonClick, 236, 92).Named("Collect");
            (pop.title, pop.button) = (frame.Title, take.Label);
            pop.AdsRewardBtn = Button("×2", ButtonStyle.Video, pop.OnClickAddReward, 236, 92, "icon_video").Beckoning();
            // The seal starts hidden, and the popup keeps it in RewardCover to show it. Seal hands
            // out its label, which the next line gives its text and a larger size.
            pop.RewardCover = new Node("Doubled").At(150, 110).Springing().Hidden().With(Seal(out var twice).Scaled(1.25f));
            (twice.Text, twice.Style) = ("×2", twice.Style with { Size = 40 });
            // The two buttons are 236 wide in cells of 250, so together they take 486 and just fit
            // the box of 490.
            return
            [
                Showcase(
                    310,
                    new Image("reward_platter").At(0, -104),
                    Floating((pop.DailyRewardSpr = Icon(null, 220)).At(0, 14)),
                    pop.RewardCover),
                pop.DailyRewardLabel = Text("", Ink.Prize, 440),
                Box(490, 92, pop.RewardGrid = new Grid(250, 0).With(take, pop.AdsRewardBtn)),
            ];
        });

    public static FreeRewardPop FreeRewards() =>
        Popup.Framed<FreeRewardPop>(title: null, height: 920, width: 520, ribbon: ButtonStyle.Video, child: true, rows: (pop, frame) =>
        {
            (pop.titletxt, pop.RowTemplate) = (frame.Title, new Template("FreeReward", () => FreeRewardRow()));
            // Uncentred, so that the first row stays at the grid's origin however many rows are
            // added.
            pop.m_Grid = new Grid(0, StepHeight, columns: 1) { Centred = false };
            // The marker is a sibling of the grid, not a cell in it, so it can be moved along the
            // rows without disturbing their layout.
            pop.m_Current = new Node("Current").At(170, 0).With(Floating(Icon("otter_head", 78)));
            // Shows seven rows at a time, 7 * 86 = 602. The well around it is 16 taller, which
            // leaves 8 above and below.
            pop.m_scrollview = new ScrollView(440, 7 * StepHeight);
            // Rows are placed by their centres, so the ladder starts half a row, 43, below the top
            // of the content. Without this the upper half of the first row would be cut off.
            pop.m_scrollview.Content.With(new Node("Ladder").At(0, -StepHeight / 2).With(pop.m_Grid, pop.m_Current));
            return
            [
                Text(TextId.FreeRewardsHint, Ink.Body with { Size = 24 }, 430, 60),
                Well(448, 7 * StepHeight + 16).With(pop.m_scrollview),
                Button(TextId.Ok, ButtonStyle.Primary, pop.OkClick, 280, 88),
            ];
        });

    public static Special_Gift GoldBoxGift() =>
        Popup.Framed<Special_Gift>(title: null, height: 680, ribbon: ButtonStyle.Gold, child: true, rows: (pop, frame) =>
        {
            var take = Button("", ButtonStyle.Primary, pop.BackButtonClick, 320).Named("Collect");
            (pop.title, pop.btn) = (frame.Title, take.Label);
            return
            [
                Showcase(320, Icon("gold_box_open", 270).At(0, 24), (pop.gold_label = Text("", Ink.Prize, 360)).At(0, -130)),
                pop.info = Text("", Ink.Body, 450, 70),
                take,
            ];
        });

    public static OfferwallPopup Offerwall()
    {
        // Created first because the frame and the button below need its methods as their actions.
        var pop = new OfferwallPopup();
        var frame = new PopupFrame(title: null, Popup.Width, height: 660, ButtonStyle.Gold, pop.BackButtonClick);
        var take = Button("", ButtonStyle.Primary, pop.ButtonAction_Apply, 380).Beckoning();
        (pop.titleText, pop.btnText) = (frame.Title, take.Label);
        frame.Holding(
            Showcase(
                300,
                Icon("shop_offers", 170).At(-120, 40).Turned(10),
                Floating(Icon("gold_03", 240).At(50, 14)),
                (pop.rewardText = Text("", Ink.Prize, 360)).At(0, -120)),
            pop.rewardDescriptText = Text("", Ink.Body, 450, 70),
            take);
        // This popup is not in the layer's list, so it brings its own dimmer. The dimmer is placed
        // before the frame and therefore lies behind it.
        return Popup.Bare(pop, PopupLayer.Dimmer(), frame.Node.Springing());
    }

    public static SpecialMissionPop SpecialMission() =>
        Popup.Framed<SpecialMissionPop>(title: null, height: 740, width: 580, ribbon: ButtonStyle.Video, rows: (pop, frame) =>
        {
            var play = Button("", ButtonStyle.Primary, pop.PlayButtonClick, icon: "icon_play").Beckoning();
            (pop.titletxt, pop.buttontxt) = (frame.Title, play.Label);
            // One filled star for each stage, in order from left to right. The list must be full
            // before the rows are returned, since the row below is built from it at once, setting
            // each star on an empty one that shows whenever the filled one is hidden.
            pop.missionlevel.AddRange(Enumerable.Range(0, SpecialMissionPop.Stages).Select(_ => Icon("star_big", 88).Node.Springing()));
            return
            [
                Showcase(260, Otter("point", 250).At(-120, 0), Floating(Icon("gold_box", 210).At(110, -10))),
                pop.subtitletxt = Text("", Ink.Body, 470, 76),
                Well(500, 124).With(Row(6, [.. pop.missionlevel.Select(pip => Icon("star_big_empty", 88).With(pip).Node)])),
                play,
            ];
        });

    public static MissionRewardPop MissionReward() =>
        Popup.Framed<MissionRewardPop>(title: null, height: 740, width: 580, ribbon: ButtonStyle.Gold, rows: (pop, frame) =>
        {
            var take = Button("", ButtonStyle.Primary, pop.RewardClick, 380).Beckoning();
            (pop.titletxt, pop.getbutton) = (frame.Title, take.Label);
            // Both pictures must be in the list before the row below reads them by index: 0 stands
            // left of the gold card and 1 right of it.
            pop.List_ItemSprite.AddRange([Icon(null, 112), Icon(null, 112)]);
            var gold = Card(184, 176, ButtonStyle.Gold)
                .With(Icon("gold_04", 130).At(0, 20), (pop.goldtxt = Text("", Ink.Gold, 150)).At(0, -52));
            return
            [
                Showcase(280, Otter("cheer", 280)),
                Row(10, Card(148, 150).With(pop.List_ItemSprite[0]), gold, Card(148, 150).With(pop.List_ItemSprite[1])),
                take,
            ];
        });

    /// <summary>The free-coin button that can stand on any screen.</summary>
    public static FreeCoinMovie FreeCoinButton()
    {
        // The component comes first because the card takes two of its methods as click actions;
        // the finished card is then stored in it and added as its child.
        var button = new FreeCoinMovie();
        return button.With(button.freecoin = FreeCoinCard(button.freecoinclick, button.freecoinlistclick));
    }

    /// <summary>The reward on the left; on the right, the video button or the time that is left.</summary>
    public static FreeCoinLook FreeCoinCard(Action onClick, Action onListClick)
    {
        // The picture is created along with the look because the clips below animate it.
        var look = new FreeCoinLook { Picture = Icon(null, 96) };
        // The wiggle is over after 0.62 seconds and the loop lasts 2.4, so the picture rests for
        // about 1.8 seconds between shakes.
        var wiggle = new AnimationClip(2.4f, loop: true).Rotation(look.Picture, (0, 0), (0.12f, 12), (0.3f, -10), (0.48f, 6), (0.62f, 0));
        // Two separate parameters move between the states, one for each direction. The Cooling
        // clip holds the rotation at 0, which straightens a picture that was caught in mid-wiggle.
        look.ani = new Animator()
            .State("Cooling", new AnimationClip(1).Rotation(look.Picture, (0, 0)))
            .State("Ready", wiggle)
            .When(WorldMapUI.FreeCoinReady, true, "Cooling", "Ready")
            .When(WorldMapUI.FreeCoinCooling, true, "Ready", "Cooling");
        look.freecointime = Text("", Ink.Light with { Size = 24 }, 88);
        // The button is 150 by 54 and stands almost exactly over the 136 by 44 pill with the
        // clock, so showing this node covers the remaining time and hiding it reveals it.
        look.freecoineffect = new Node("Ready").With(
            Rays(130).At(-76, -2),
            Button(TextId.ForFree, ButtonStyle.Video, onClick, 150, 54, "icon_video").At(46, -24));
        // Order matters here: the ready node follows the pill to cover it, and the picture follows
        // the ready node to stay in front of its rays.
        return look.Also(look.ani, Card(268, 128, ButtonStyle.Pink)).With(
            Text(TextId.FreeRewards, Ink.Body with { Size = 21 }, 146).At(46, 32),
            new Image("pill", 136, 44).At(46, -22).With(Icon("icon_clock", 36).At(-46, 1), look.freecointime.At(14, 1)),
            look.freecoineffect,
            look.Picture.At(-76, -2),
            IconButton("icon_list", onListClick, size: 44).At(-110, 42));
    }

    /// <summary>
    /// Makes one row for the ladder's template. The gold card has the size and place of the plain
    /// one and lies over it, so showing or hiding nowreward switches the row's highlight. Cards are
    /// 2 lower than the row height, which leaves a thin gap between rows.
    /// </summary>
    static FreeRewarditem FreeRewardRow()
    {
        var row = new FreeRewarditem();
        return row.With(
            Card(428, StepHeight - 2),
            row.nowreward = Card(428, StepHeight - 2, ButtonStyle.Gold),
            new Image("round_blue", 56, 56).At(-170, 2)
                .With((row.listindex = Text("", Ink.Outlined(24, ButtonStyle.Quiet.Outline), 40)).At(0, 3)),
            (row.rewarditem = Icon(null, 74)).At(-70, 3),
            (row.rewarditemcount = Text("", Ink.Gold with { Size = 38 }, 140)).At(50, 3));
    }
}
