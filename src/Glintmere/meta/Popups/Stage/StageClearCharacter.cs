/*
 * Plays sound and particles at the cues of the clear animation, then closes the popup and opens
 * the next one in StageClear_Pop. A normal stage leads to its result; a special one moves the run
 * on and leads to the next mission or the reward.
 */
namespace Glintmere.Meta;

/// <summary>Answers the events of the stage-clear animation and leads on when it ends.</summary>
public sealed class StageClearCharacter : Component
{
    const int SpecialStagesPerRun = 5;

    public readonly List<ParticleEmitter> effect = [];

    public void Init() => effect.ForEach(Emitters.Hide);

    public void ClearSound(int num)
    {
        if (num == 1)
            Sound.Play(Clip.ClearSparn);
    }

    public void ClearEffectParticlePlay()
    {
        Sound.Play(Clip.Clear);
        effect.ForEach(Emitters.Show);
    }

    public void StageClear_Pop()
    {
        var game = GameManager.Instance;
        var layer = Popup_Manager.INSTANCE;
        Node.Active = false;
        layer.Close(Node);
        if (!game.m_specialmissionchk)
        {
            layer.Open(PopupId.Result);
            return;
        }

        // Counted up before the comparison: going from 3 to 4 opens another mission, from 4 to 5
        // the reward.
        int level = ++game.m_GameData.NowMissionLevel;
        SecurityPrefs.SetInt(StoreKey.NowMissionLevel, level);
        layer.Open(level < SpecialStagesPerRun ? PopupId.SpecialMission : PopupId.MissionReward);
        game.m_specialmissionchk = game.m_specialmissionstart = false;
    }
}
