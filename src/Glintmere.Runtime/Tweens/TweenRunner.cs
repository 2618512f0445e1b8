/*
 * Tweens enter through the Tween constructor, and Advance steps those that no sequence drives.
 * Killing only clears IsActive, so entries leave the list solely in the sweep that ends Advance.
 */
namespace Glintmere.Runtime;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = new(3000);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // The count is fixed first, so a tween made by a callback in this pass waits for the next,
        // and indexing survives the list growing.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { IsActive: true, IsNested: false } tween)
                continue;

            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    public void KillOf(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void KillWhere(Predicate<Tween> doomed)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && doomed(tween))
                tween.Kill();
        }
    }
}
