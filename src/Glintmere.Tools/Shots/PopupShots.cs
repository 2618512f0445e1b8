/*
 * Pictures the popups a player meets from the start of a stage to its end, along with the notice,
 * prize and quit popups. Each shot leads the game to the popup by play, by a forced win or loss,
 * or by opening it directly, then waits for the wanted moment. The helpers change live singletons
 * or static fields to set up cases that a fresh session would not reach. Those changes must come
 * before the step that makes the popup read them.
 */
namespace Glintmere.Tools;

/// <summary>The popups along the road of a stage, and the generic ones.</summary>
public sealed class PopupShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("popup_goals", game => game.UntilPopup(PopupId.Goals).Wait(0.5f)),
        new("popup_goals_four", game => ShowGoals(game, MissionType.OrderN, goals: 4, count: 25)),
        new("popup_goals_score", game => ShowGoals(game, MissionType.Score, goals: 1, count: 30000)),
        new("popup_pause", game => game.BeginPlay().Press(Key.Escape).UntilPopup(PopupId.Pause)),
        new("popup_continue_free", game => game.BeginPlay().Lose()),
        new("popup_continue_video", game => FailLateStage(game, earlierFails: 0, FailType.TimeBombOver)),
        new("popup_continue_gold", game => FailLateStage(game, earlierFails: 2, FailType.Limit_Move)),
        new("popup_game_over", game => game.BeginPlay().Lose(FailType.ShufflingOver).Wait(1)),
        new("popup_stage_clear", game => game.BeginPlay().Win(stars: 3).UntilPopup(PopupId.StageClear).Wait(0.3f)),
        new("popup_result_reveal", game => game.BeginPlay().Win(stars: 2).UntilPopup(PopupId.Result).Wait(0.85f)),
        new("popup_result", game => game.BeginPlay().Win(stars: 3).UntilPopup(PopupId.Result).Wait(5)),
        new("popup_result_offers_taken", ShowTakenOffers),
        new("popup_quit", game => game.Loaded().UntilMap().Wait(4).Press(Key.Escape).UntilPopup(PopupId.Quit))
        {
            Options = options => options with { Profile = Road.ProfileAfter(5, locale: options.Locale) },
        },
        new("popup_notice", ShowNotice),
        new("popup_one_button", game => ShowPrize(game, PopupId.OneButton, "gold_03", 300)),
        new("popup_two_button", game => ShowPrize(game, PopupId.TwoButton, "booster_1", 1)),
    ];

    /// <summary>
    /// Refills the goals popup that is already open from a throwaway Stage, leaving the stage being
    /// played as it is. Skip(1) passes over the first MissionKind and Take picks the next ones:
    /// goals = 4 and count = 25 give four kinds with 25 each.
    /// </summary>
    static void ShowGoals(GameSession game, MissionType type, int goals, int count)
    {
        game.UntilPopup(PopupId.Goals).Wait(0.5f);
        var stage = new Stage { missionType = type };
        stage.missionInfo =
            [.. Enum.GetValues<MissionKind>().Skip(1).Take(goals).Select(kind => new MissionInfo { kind = kind, count = count })];
        Popup_Manager.INSTANCE.Get<MissionPop>(PopupId.Goals).MissioninfoSetting(stage);
    }

    /// <summary>
    /// Starts the session's stage and then makes the game believe it is stage 42, whose zero-based
    /// index is 41. The numbers and the count of earlier fails are set before Lose, as they bear on
    /// which way to continue is offered: 0 fails serve the video shot, 2 the gold shot.
    /// </summary>
    static void FailLateStage(GameSession game, int earlierFails, FailType reason)
    {
        game.BeginPlay().Wait(5);
        (MatchManager.Instance.m_StageIndex, StageItemManager.Instance.nowplaystage) = (42, 41);
        MatchManager.Instance.CountineFail = earlierFails;
        game.Lose(reason);
    }

    /// <summary>
    /// Stores a time two hours ahead before the win, so that the special reward counts as taken
    /// when the result popup appears. The coin offer is taken by a click, after four seconds for
    /// the popup to finish its entrance.
    /// </summary>
    static void ShowTakenOffers(GameSession game)
    {
        game.BeginPlay();
        SecurityPrefs.SetString(StoreKey.SpecialRewardTime, $"{GameManager.GetNetworkTime().AddHours(2):s}");
        game.Win(stars: 1).UntilPopup(PopupId.Result).Wait(4).Click(nameof(GameResultPop.OnAdditionalCoinButtonClick)).Wait(1);
    }

    static void ShowNotice(GameSession game)
    {
        game.BeginPlay();
        Popup_Manager.INSTANCE.ShowNotice(TextId.Of(199));
        game.UntilPopup(PopupId.Notice);
    }

    /// <summary>
    /// The texts, picture and count travel in static fields of OneButtonPopup, for the two-button
    /// popup as well, so they are filled before Open. A notice index of -1 goes with the one-button
    /// popup; the other gets TextId.SoClose.
    /// </summary>
    static void ShowPrize(GameSession game, int popup, string sprite, int count)
    {
        game.BeginPlay();
        (OneButtonPopup.TitleIndex, OneButtonPopup.NoticeIndex) =
            (TextId.SurpriseBox, popup == PopupId.OneButton ? -1 : TextId.SoClose);
        (OneButtonPopup.ImageName, OneButtonPopup.Count) = (sprite, count);
        Popup_Manager.INSTANCE.Open(popup);
        game.UntilPopup(popup);
    }
}
