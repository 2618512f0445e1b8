/*
 * Pictures the in-stage HUD by opening a board and then bringing on one state of it. Open only
 * starts the stage, Show also calls something on the HUD or a manager directly, and Combine swaps
 * two chosen pieces so that a big play runs under the HUD. Most shots share the four-goal stage
 * from FourGoals, while Packaged loads a shipped one. The waits after each step pick the moment of
 * the animation that is pictured.
 */
namespace Glintmere.Tools;

/// <summary>The stage's HUD in each of its states, and the biggest plays under it.</summary>
public sealed class HudShots : IShotList
{
    /// <summary>
    /// Read afresh at each use, because the list of shots is made without a stage; use it only once
    /// Open has run.
    /// </summary>
    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    public IEnumerable<Shot> Shots =>
    [
        new("hud", game => Combine(game, FourGoals(), ItemType.Rainbow, ItemType.Bomb).UntilRest().Game.Wait(2)),
        new("hud_ad_failed", game => Open(game, FourGoals()).Wait(1))
        {
            // The failure has to be set through the options, since the banner's outcome is
            // simulated from settings and those are overridden before anything reads them.
            Options = options => options with { Configure = settings => settings.Set("Simulation.Ads.Banner", "fail") },
        },
        new("hud_ads_removed", game => Show(game, 1, AdManager.DestroyBanner)),
        new("hud_booster_unlocked", game => Open(game, FourGoals(), number: 15).Wait(1)),
        new("hud_booster_selected", game => Open(game, FourGoals()).Click(UI_ThreeMatch.BombButton).Wait(0.5f)),
        new("hud_combination", game => Combine(game, FourGoals(), ItemType.Bomb, ItemType.Line_X).Game.Wait(1.6f)),
        new("hud_lightning", game => Combine(game, FourGoals(), ItemType.Rainbow, ItemType.Normal).Game.Wait(1.1f)),
        new("hud_few_moves", game => Combine(game, FourGoals(moves: 6), ItemType.Line_X, ItemType.Line_Y).Game.Wait(0.7f)),
        new("hud_score_goal", game => Open(game, StageSketch.Blank().Goal(MissionType.Score, MissionKind.Score, 12000), number: 7).Wait(1)),
        new("hud_shuffle", game => Show(game, 0.6f, () => Hud.ShufflingText())),
        new("hud_jelly_prompt", game => Show(game, 0.3f, () => Hud.JellyMon_Select(true))),
        new("hud_balloon", game => Show(game, 7, () => Hud.Balloon.PlayRewardBox(false))),
        new("hud_balloon_offer", game => Show(game, 7, () => Hud.Balloon.PlayRewardBox(false)).Click("Balloon").Wait(1)),
        new("hud_gift", game => Show(game, 1.5f, () =>
        {
            // The box is made visible first, so that the opening animation plays on something that
            // can be seen.
            Hud.VisibleAdRewardBox();
            Hud.ADRewardObj.BoxOpenAnimation();
        })),
        new("hud_gift_popup", game => Show(game, 1.2f, () => Popup_Manager.INSTANCE.Open(PopupId.GiftBox))),
        new("hud_bonus_time", game =>
            Combine(game, StageSketch.Blank().Goal(MissionType.OrderN, MissionKind.Red), ItemType.Rainbow, ItemType.Rainbow)
                .Game.Until(() => Hud._BonusTimeSkipObj.Active).Wait(0.7f)),
        Packaged("hud_goal_bear", 50),
        Packaged("hud_goal_timebomb", 155),
    ];

    /// <summary>A shipped stage's own board beside its goals, where a goal's picture must match the pieces it counts.</summary>
    static Shot Packaged(string name, int number) => new(name, game =>
        Open(game, DataManager.LoadStage(number) ?? throw new SessionException($"There is no stage {number}."), number).Wait(1));

    /// <summary>
    /// Gives the four goals different counts, from one digit to three, so the HUD is seen with
    /// short and long numbers. hud_few_moves passes 6 in place of the 24 moves.
    /// </summary>
    static Stage FourGoals(int moves = 24)
    {
        var stage = StageSketch.Blank();
        stage.limit_Move = moves;
        return stage.Goal(MissionType.OrderN, MissionKind.Red, 40).AlsoGoal(MissionType.OrderN, MissionKind.Yellow, 35)
            .AlsoGoal(MissionType.OrderN, MissionKind.Green, 3).AlsoGoal(MissionType.OrderN, MissionKind.Blue, 120);
    }

    static GameSession Open(GameSession game, Stage stage, int number = 24) => BoardSession.Open(game, stage, number).Game;

    /// <summary>
    /// Puts the two pieces side by side at (4, 4) and (5, 4), replacing what the given stage had
    /// there, and drags left onto right. It returns the BoardSession without waiting, so a caller
    /// can wait for rest or stop partway.
    /// </summary>
    static BoardSession Combine(GameSession game, Stage stage, ItemType left, ItemType right) =>
        BoardSession.Open(game, stage.Put(4, 4, left).Put(5, 4, right), number: 24)
            .Drag(BoardSession.Match.GetBoard(4, 4)!, BoardSession.Match.GetBoard(5, 4)!);

    /// <summary>
    /// The action runs after the board is open, as the HUD it calls belongs to that stage.
    /// </summary>
    static GameSession Show(GameSession game, float seconds, Action show)
    {
        Open(game, FourGoals());
        show();
        return game.Wait(seconds);
    }
}
