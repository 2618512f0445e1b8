namespace Glintmere.Runtime;

/// <summary>The host's sound output.</summary>
public interface ISpeaker
{
    /// <summary>Starts the source's clip from its beginning, in place of whatever the source played.</summary>
    void Play(AudioSource source);

    /// <summary>Takes over a change of the source's volume or pitch.</summary>
    void Adjust(AudioSource source);

    void Stop(AudioSource source);
}
