namespace Glintmere.Runtime;

/// <summary>Plays one clip at a time. It counts as playing for the clip's length in game time, with or without a sound card.</summary>
public sealed class AudioSource : Component
{
    private long endFrame;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            App.Host.Speaker?.Adjust(this);
        }
    } = 1;

    /// <summary>A factor on the playing speed, from 0.5 to 2.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.5f, 2);
            App.Host.Speaker?.Adjust(this);
        }
    } = 1;

    public bool IsPlaying => App.Clock.Frame < endFrame;

    public void Play()
    {
        if (Clip == null || !IsRunning)
            return;

        endFrame = Loop ? long.MaxValue : App.Clock.Frame + Clock.StepsIn(Clip.Length / Pitch);
        App.Host.Speaker?.Play(this);
    }

    public void Stop()
    {
        endFrame = 0;
        App.Host.Speaker?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
