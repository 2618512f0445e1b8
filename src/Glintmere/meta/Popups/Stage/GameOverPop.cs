/*
 * Reports the failed play to analytics as it opens, so neither way out, GameoverExit to the map or
 * replayclick to the same stage, has to report it again.
 */
namespace Glintmere.Meta;

/// <summary>Ends a failed play: back to the map, or the same stage again.</summary>
public sealed class GameOverPop : BackClickPop, IPopupContent
{
    public Label title = null!;
    public Label infotxt = null!;
    public Label replay = null!;

    public void Init()
    {
        title.Text = $"Stage {StageItemManager.Instance.nowplaystage + 1}";
        infotxt.Text = TextId.Of(TextId.StageFailed);
        replay.Text = TextId.Of(TextId.TryAgain);
        MatchManager.Instance.Analytics_GameEnd(false);
        playbuttondisplay();
    }

    public void playbuttondisplay() => CallAfter(0.4f, Popup_Manager.INSTANCE.adddisplaysetting);

    public void GameoverExit() => StageExit.Abandon(Node.Get<Parent_Pop>()!);

    public void replayclick()
    {
        // Marks the old play as abandoned before the popup hands control back to the game, so
        // goals met late win nothing.
        StageExit.Retry();
        GameManager.Instance.m_replaychk = true;
        Node.Get<Parent_Pop>()!.ComeBackGame();
    }

    public override void BackButtonClick() => GameoverExit();
}
