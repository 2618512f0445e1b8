using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The layouts of the popups that frame a play: goals, pause, continue and game over.</summary>
static class StagePopups
{
    const int MostGoals = 4;

    public static MissionPop Goals()
    {
        var pop = new MissionPop();
        var frame = new PopupFrame(title: null, width: 600, height: 630, ribbon: null, close: null);
        pop.title = frame.Title;
        pop.missionmenu.AddRange(Enumerable.Range(1, MostGoals).Select(GoalRow));
        pop.preparAdButton = Button(TextId.ThreeMoreMoves, ButtonStyle.Video, pop.Click_MoveAdd_AD, 280, 70, "icon_video");
        frame.Holding(
            pop.missiontxt = Text("", Ink.Body, 480, 70),
            Well(508, 190)
                .With(pop.missionmenu.Select(row => row.Node))
                .With(ScoreGoal(pop.missionscore = Text("", Ink.Prize, 320))),
            Button(TextId.PlayGoals, ButtonStyle.Primary, pop.Click_MissionPop).Beckoning(),
            pop._AdObj = pop.preparAdButton);
        return Popup.Banner(
            pop, gone: pop.Mission_Pop,
            PopupLayer.Backdrop(pop.Click_MissionPop), PeekingOtter(out pop.character).At(0, 345), frame.Node.At(0, -90));
    }

    public static PausePop Pause() => Popup.Framed<PausePop>(title: null, height: 700, width: 520, rows: (pop, frame) =>
    {
        var sound = IconButton("icon_sound", pop.EffectSoundSetting);
        var music = IconButton("icon_bgm", pop.BGSoundSetting);
        var resume = Button("", ButtonStyle.Primary, pop.resumeClick, 400, 104, "icon_play");
        var retry = Button("", ButtonStyle.Quiet, pop.moveToGameinfo, 360, 84, "icon_retry");
        var leave = Button("", ButtonStyle.Leave, pop.QuitClick, 360, 84, "icon_home");
        (pop.title, pop.effect_off, pop.bgsound_off) = (frame.Title, sound.Icon, music.Icon);
        (pop.resume, pop.gameinfo, pop.quit) = (resume.Label, retry.Label, leave.Label);
        var switches = Row(16, sound.At(0, -30), Otter("idle", 215), music.At(0, -30));
        return [Box(440, 220, Well(440, 140).At(0, -30), switches), resume, retry, leave];
    });

    public static GameContinuePop Continue()
    {
        var pop = new GameContinuePop();
        var frame = new PopupFrame(title: null, Popup.Width, height: 690, ButtonStyle.Video, pop.Click_EndGame);
        var giveUp = Button("", ButtonStyle.Leave, pop.Click_EndGame, width: 236, height: 70);
        (pop.titletxt, pop.endgame) = (frame.Title, giveUp.Label);
        pop.continuelist.AddRange(
        [
            Help(FiveMoves()),
            Help(FiveMoves(), Extra("item_01_bomb")),
            Help(FiveMoves(), Extra("item_01_bomb"), Extra("item_rainbow")),
            Help(Otter("point", 210)),
            Help(Otter("cheer", 210)),
            Help(FiveTicks()),
            Help(FiveTicks(), FiveMoves()),
        ]);
        frame.Holding(
            Box(480, 240, Rays(360), Sparkles(400, 200)).With(pop.continuelist),
            pop.infotxt = Text("", Ink.Body, 440, 76),
            Box(440, 104, FreeButton(pop), pop.continueAds = ContinueButton(pop, ButtonStyle.Video, "icon_video"), GoldButton(pop)),
            Row(20, Row(6, Icon("otter_head", 52), Counter("icon_gold", 170, out pop.nowgold)), giveUp));
        return Popup.Banner(pop, gone: null, frame.Node.At(0, 20), AdPanel.Build(out pop._NativeAD).At(0, -415));
    }

    public static GameOverPop GameOver() => Popup.Framed<GameOverPop>(
        title: null, height: 690, ribbon: ButtonStyle.Video, rows: (pop, frame) =>
    {
        var again = Button("", ButtonStyle.Primary, pop.replayclick, 350, icon: "icon_retry").Beckoning();
        (pop.title, pop.replay) = (frame.Title, again.Label);
        return
        [
            Box(480, 310, Glow(440, Color.Hex("#cdb4f5")), Otter("sad", 290).At(0, -10))
                .With(RainCloud().At(140, 110), RainCloud().At(-160, 60).Scaled(0.7f)),
            pop.infotxt = Text("", Ink.Body, 440, 76),
            Row(20, IconButton("icon_home", pop.GameoverExit), again),
        ];
    });

    static MissionMenu GoalRow(int goals)
    {
        var row = new MissionMenu();
        float size = goals < MostGoals ? 112 : 96;
        for (int i = 0; i < goals; i++)
            row.miconlist.Add(Icon(null, size).At(0, 22)
                .With(Text("", Ink.Light with { Size = 40, Outline = 5 }, size + 16).At(0, -78)));
        return row.With(Row(goals < MostGoals ? 46 : 26, [.. row.miconlist.Select(icon => icon.Node)]));
    }

    // A score goal has no piece to show, so the trophy stands beside the score; it comes and goes with the text.
    static Node ScoreGoal(Label score) => score.Node.At(66, 0).With(
        Glow(220, Color.White).At(-236, 4),
        Icon("icon_trophy", 136).Turned(-6).At(-236, 6));

    /// <summary>The otter comes up from behind the frame in the pose that its animator's parameters pick.</summary>
    static Node PeekingOtter(out Animator animator)
    {
        (string Parameter, Node Otter)[] poses =
            [("ch_01", Otter("cheer")), ("ch_01_tutorial", Otter("point")), ("ch_01_fail", Otter("sad"))];
        animator = new Animator { AutoPlay = false };
        foreach (var (parameter, otter) in poses)
        {
            var rise = new AnimationClip(0.75f)
                .Track(_ => Array.ForEach(poses, pose => pose.Otter.Active = pose.Otter == otter))
                .Y(otter, (0.25f, -260), (0.55f, 14), (0.75f, 0));
            animator.State(parameter, rise).When(parameter, true, from: null, to: parameter).With(otter.Hidden());
        }
        return animator;
    }

    static Node Help(params Node[] gifts) => Row(8, gifts).Hidden();

    static Node FiveMoves() =>
        Icon("icon_moves", 176).With(Text("+5", Ink.Hero with { Size = 68, Outline = 7, Shadow = 5 }).At(42, -62));

    static Node FiveTicks() => Icon("item_timebomb_01", 200).With(Text("+5", Ink.Heading with { Size = 58 }).At(-1, -15));

    static Node Extra(string sprite) => Icon(sprite, 124);

    static KitButton ContinueButton(GameContinuePop pop, ButtonStyle style, string? icon = null) =>
        Button("", style, pop.Click_Continue, 440, 104, icon).Beckoning();

    static KitButton FreeButton(GameContinuePop pop)
    {
        pop.continueFree = ContinueButton(pop, ButtonStyle.Primary).With(Seal(out var free).At(205, 32).Scaled(0.9f));
        free.Localised(TextId.ForFree);
        return pop.continueFree;
    }

    static KitButton GoldButton(GameContinuePop pop) =>
        pop.continueGold = PriceButton(pop.Click_Continue, out pop.continueGold_Price).Beckoning();

    static Node RainCloud() => new Node("RainCloud").With(
        new ParticleEmitter("raindrop")
        {
            PlayOnEnable = true,
            Loop = true,
            Duration = 1,
            Rate = 6,
            Box = new Vector2(70, 0),
            Direction = 270,
            Speed = 130,
            Size = 11,
            Lifetime = 0.8f,
        }.At(0, -20),
        new Image("rain_cloud").Also(Tweener.Position(new Vector3(-5, 0, 0), new Vector3(5, 3, 0), 1.6f, LoopMode.Yoyo)));
}
