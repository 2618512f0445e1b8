namespace Glintmere.Core;

/// <summary>One clip and the sources that it may play on.</summary>
public sealed class Sound(AudioClip clip, IEnumerable<AudioSource> sharedSources, Node owner)
{
    readonly List<AudioSource> List_Source = [.. sharedSources];
    long lastFrame = -1;

    public string Name => clip.Name;

    /// <summary>The source that it played on last.</summary>
    public AudioSource? PlayAudio { get; private set; }

    /// <summary>Plays an effect once, if effects are on.</summary>
    public static void Play(string clip) => SoundManager.Instance.PlayEffect(clip);

    internal void Play(bool loop, float volume)
    {
        // A cascade asks for the same burst dozens of times in one frame.
        if (lastFrame == App.Clock.Frame)
            return;
        lastFrame = App.Clock.Frame;

        if (FreeSource(loop) is not { } source)
            return;
        source.Node.Active = true;
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        source.Play();
        PlayAudio = source;
    }

    internal void BGMStop()
    {
        // A track that ran out has left its source to others.
        if (PlayAudio?.Clip == clip)
        {
            PlayAudio.Stop();
            PlayAudio.Clip = null;
        }

        PlayAudio = null;
        lastFrame = -1;
    }

    internal void SetVolume(float volume)
    {
        if (PlayAudio?.Clip == clip)
            PlayAudio.Volume = volume;
    }

    AudioSource? FreeSource(bool loop)
    {
        if (List_Source.Find(source => !source.IsPlaying) is { } free)
            return free;

        Log.Error("MaxSound 적습니다. 일부 Effect사운드가 출력되지 않았습니다.");
        if (!loop)
            return null;

        var extra = new AudioSource().Named("MaxSoundOver");
        extra.Node.SetParent(owner);
        List_Source.Add(extra);
        return extra;
    }
}
