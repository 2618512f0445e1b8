namespace Glintmere.Tools;

// What happens to the app from outside, and the short cuts to what would otherwise take many minutes to come about.
public sealed partial class Monkey
{
    static readonly double[] JumpHours = [0.1, 1, 8, 25, 24 * 4, 24 * 400, -1, -24 * 30];

    string Suspend()
    {
        // An ad that covers the game has paused it already, and resumes it by itself.
        bool wasPaused = App.IsPaused;
        App.SetPaused(true);
        game.Step(Hesitation());
        App.SetPaused(wasPaused && App.Input.KeyCapture != null);
        return "pause and resume";
    }

    string JumpClock()
    {
        double hours = random.Pick(JumpHours);
        game.Clock.Jump(TimeSpan.FromHours(hours));
        return $"the clock jumps {hours} h";
    }

    string FillDisk()
    {
        if (!profile.IsReadOnly)
        {
            profile.IsReadOnly = true;
            return "the disk is full";
        }

        profile.IsReadOnly = false;
        App.Store.Save();
        return "the disk has room";
    }

    string Quit()
    {
        profile.IsReadOnly = false;
        App.Quit();
        ledger.Close(inOrder: true);
        Boot(game.Clock.Utc);
        return "quit and start again";
    }

    string Kill()
    {
        if (profile.IsReadOnly)
            return Quit();
        ledger.Close(inOrder: false);
        Boot(game.Clock.Utc);
        return "kill and start again";
    }

    static string MakeAdsDue()
    {
        GameManager.Instance.m_add_displaychk = GameManager.Instance.m_gameresult_add_displaychk = true;
        return "interstitials are due";
    }

    /// <summary>Brings the stage's end, one way or the other, or its balloon, within a move or two.</summary>
    string Hurry()
    {
        if (!SensiblePlayer.FacesBoard || TutorialManager.Instance.isTutorial)
            return ClickSomething();

        var match = MatchManager.Instance;
        if (random.Value < 0.15f)
        {
            match.RewardBox.PlayRewardBox(isMoveChoose: false);
            game.Wait(4);
            return "the balloon comes";
        }

        bool wins = random.Value < 0.55f;
        match.m_CSD.limit_Move = wins ? random.Range(1, 4) : 1;
        if (wins)
            MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        player.Move();
        return wins ? "a winning move" : "the last move";
    }
}
