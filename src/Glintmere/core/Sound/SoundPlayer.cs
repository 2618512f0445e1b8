namespace Glintmere.Core;

/// <summary>Plays one effect whenever its node is shown.</summary>
public sealed class SoundPlayer(string clipName = "") : Component
{
    /// <summary>When set, only <see cref="Play"/> plays it.</summary>
    public bool ignoreAutoEvent;

    public string ClipName = clipName;
    public float Volume = 1;
    public float Delay;

    public void Play() => SoundManager.Instance.PlayEffect(ClipName, loop: false, Volume);

    protected override void OnEnable()
    {
        if (ignoreAutoEvent)
            return;

        if (Delay > 0)
            CallAfter(Delay, Play);
        else
            Play();
    }
}
