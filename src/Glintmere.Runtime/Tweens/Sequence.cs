namespace Glintmere.Runtime;

/// <summary>Tweens and calls laid out on one time line. Give a tween its ease, delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastAppendStart;
    private float shown;

    internal Sequence()
        : base(null)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendStart = Seconds, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        int index = entries.Count;
        while (index > 0 && entries[index - 1].Start > at)
            index--;
        entries.Insert(index, (at, tween));
        Seconds = Math.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(After(0, action));

    public Sequence InsertCall(float at, Action action) => Insert(at, After(0, action));

    internal override bool Moves(Node root) => base.Moves(root) || entries.Exists(entry => entry.Tween.Moves(root));

    private protected override void Rewind()
    {
        shown = 0;
        foreach (var (_, tween) in entries)
            tween.Restart();
    }

    private protected override void Show(float time)
    {
        // Going backwards, the earlier of two tweens on one property must have the last word.
        bool backwards = time < shown;
        for (int i = 0; i < entries.Count && IsActive; i++)
        {
            var (start, tween) = entries[backwards ? entries.Count - 1 - i : i];
            if (tween.IsActive && Math.Max(time, shown) >= start - Tolerance)
                tween.Seek(time - start);
        }

        shown = time;
    }
}
