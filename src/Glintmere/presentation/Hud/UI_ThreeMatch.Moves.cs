/*
 * Drives the moves label: its pulse on a new count, its alarm look when moves run low, and the
 * count-up of added moves. MoveWarning turns the alarm on and StartUI_Animation restores the
 * normal look.
 */
namespace Glintmere.Presentation;

public sealed partial class UI_ThreeMatch
{
    public Label MoveLabel = null!;
    public Node MoveAlarm = null!;
    public Template PF_MoveWarning = null!;

    /// <summary>
    /// The pop now playing in the count-up, kept so that UI_Init can kill it.
    /// </summary>
    Tween? countUpPop;

    /// <summary>
    /// The new number appears when the pulse ends, 0.1 seconds after the call.
    /// </summary>
    public void MoveLimitSetting(int cnt) => Pulse(MoveLabel, 1.5f, 0.05f, 0.05f).OnComplete(() => MoveLabel.Text = $"{cnt}");

    public void MoveWarning()
    {
        Take<BaseRestore>(PF_MoveWarning).SetRestoreTime(1.6f);
        MoveAlarm.Active = true;
        MoveLabel.Color = Color.Bytes(255, 0, 0);
        MoveLabel.OutlineColor = Color.Bytes(200, 100, 0);
        SoundManager.Instance.PlayBGM(Clip.MoveHurryUp, true, true, 1);
    }

    public void StartUI_Animation(bool anim)
    {
        MoveAlarm.Active = false;
        MoveLabel.Color = Color.White;
        MoveLabel.OutlineColor = Color.Bytes(65, 0, 0);
    }

    /// <summary>Counts the label up one move at a time; the caller adds the moves to the stage in the callback.</summary>
    public IEnumerator<Wait> CO_ADMoveLimitSetting(int prvTotalcnt, int cnt, Action? EndCallback)
    {
        // From 0 with 5 added, the label reads 1 to 5 at 0.3 seconds each; with none added, the
        // callback runs at once.
        for (int added = 1; added <= cnt; added++)
        {
            Sound.Play(Clip.MoveMake);
            yield return countUpPop = MoveLabel.Node.TweenScale(1.3f, 0.3f);
            MoveLabel.Node.LocalScale = Vector3.One;
            MoveLabel.Text = $"{prvTotalcnt + added}";
        }

        EndCallback?.Invoke();
    }
}
