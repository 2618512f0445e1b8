/*
 * Reads the equipped character's index on each enable, then loops a routine that waits and plays a
 * random fidget from that index's row, or "Idle" for an index without a row. Disabling drops the
 * animator, so the next enable looks it up again.
 */
namespace Glintmere.Presentation;

/// <summary>Has the equipped character fidget every few seconds.</summary>
public sealed class CharacterIdle : Component
{
    static readonly string[][] Fidgets = [["Eye", "mouth"], ["Eye", "Idle"], ["Eye", "ear_move"], ["face", "weapon"]];

    public Animator? CharacterAnimator;

    public int CharacterIndex { get; private set; }

    protected override void OnEnable()
    {
        CharacterIndex = SecurityPrefs.GetInt(StoreKey.EquipCharacterIndex, 0);
        CharacterAnimator ??= Node.GetInChildren<Animator>()!;
        CharacterAnimator.Play("Initialize");
        StartRoutine(Co_Idle(CharacterAnimator));
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        CharacterAnimator = null;
    }

    IEnumerator<Wait> Co_Idle(Animator animator)
    {
        while (true)
        {
            // Rounds the wait to quarter seconds: 4.3 becomes 17.2, then 17, then 4.25.
            yield return Wait.Seconds(MathF.Round(App.VisualRandom.Range(3f, 10f) * 4) / 4);
            bool hasFidgets = CharacterIndex >= 0 && CharacterIndex < Fidgets.Length;
            animator.Play(hasFidgets ? App.VisualRandom.Pick(Fidgets[CharacterIndex]) : "Idle");
        }
    }
}
