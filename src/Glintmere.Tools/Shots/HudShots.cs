namespace Glintmere.Tools;

/// <summary>The stage's HUD in each of its states.</summary>
public sealed class HudShots : IShotList
{
    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    public IEnumerable<Shot> Shots =>
    [
        new("hud", game => AfterAMove(game.PlaySample())),
        new("hud_booster_unlocked", game => game.PlaySample(15).Wait(1)),
        new("hud_booster_selected", game => game.PlaySample().Click(UI_ThreeMatch.BombButton).Wait(0.5f)),
        new("hud_combination", game => game.PlaySample().Combine(ItemType.Bomb, ItemType.Line_X).Wait(1.9f)),
        new("hud_lightning", game => game.PlaySample().Combine(ItemType.Rainbow, ItemType.Normal).Wait(1.1f)),
        new("hud_few_moves", game => game.PlaySample(7, stage => stage.limit_Move = 6).Combine(ItemType.Line_X, ItemType.Line_Y).Wait(0.7f)),
        new("hud_score_goal", game => AfterAMove(game.PlaySample(change: ScoreGoal))),
        new("hud_shuffle", game => Show(game, 0.6f, () => Hud.ShufflingText())),
        new("hud_jelly_prompt", game => Show(game, 0.3f, () => Hud.JellyMon_Select(true))),
        new("hud_balloon", game => Show(game, 7, () => Hud.Balloon.PlayRewardBox(false))),
        new("hud_bonus_time", game => game.PlaySample(change: stage => stage.missionInfo.ForEach(goal => goal.count = 1))
            .Combine(ItemType.Rainbow, ItemType.Rainbow).Until(() => Hud._BonusTimeSkipObj.Active).Wait(0.7f)),
    ];

    static void AfterAMove(GameSession game) =>
        game.Combine(ItemType.Bomb, ItemType.Bomb).Wait(1).Until(() => MatchManager.Instance.AcceptsInput).Wait(2);

    static void Show(GameSession game, float seconds, Action show)
    {
        game.PlaySample();
        show();
        game.Wait(seconds);
    }

    static void ScoreGoal(Stage stage)
    {
        (stage.isScoreMission, stage.missionType) = (true, MissionType.Score);
        stage.missionInfo = [new() { type = MissionType.Score, kind = MissionKind.Score, count = 12000 }];
    }
}
