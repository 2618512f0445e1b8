/*
 * Holds one Sound per clip, all drawing on the same sources, so music and effects compete for
 * them. Effects go straight to their Sound, while music passes through shared state: the current
 * track, the running fade and the track it leads to. PlayBGM and StopBGM cancel a running fade
 * before they change the track, so one sequence at a time steers the music.
 */
namespace Glintmere.Core;

/// <summary>Plays the effects and the one music track, by clip name, on a fixed set of sources.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>
    /// Not a hard ceiling: when all are busy a one-shot is dropped, but a looping sound adds a
    /// source of its own.
    /// </summary>
    public const int MaxSound = 30;

    const float FadeTime = 0.5f;
    const float FadeGap = 0.01f;

    public bool isBGM;
    public bool isEffect;

    readonly Dictionary<string, Sound> Dic_Sound = [];
    Tween? fade;

    /// <summary>The track that the fade in progress leads to.</summary>
    Sound? fadeTarget;

    public Sound? curBGM { get; private set; }

    public bool isBGMPlaying { get; private set; }

    /// <summary>Whether one track is giving way to another.</summary>
    public bool isFading { get; private set; }

    public void PlayEffect(string clip, bool loop = false, float volume = 1)
    {
        if (isEffect && Dic_Sound.TryGetValue(clip, out var sound))
            sound.Play(loop, volume);
    }

    public void PlayBGM(string clip, bool loop = true, bool useFade = true, float volume = 1)
    {
        // During a cross-fade curBGM may be the outgoing track or null, so the fade's target is
        // compared instead. After StopBGM nothing is wanted, so the same clip can be asked for
        // again even while it still fades out.
        var wanted = isFading ? fadeTarget : isBGMPlaying ? curBGM : null;
        if (!isBGM || wanted?.Name == clip)
            return;

        // An unknown clip leaves next null and goes on, so the current track still ends and
        // silence follows.
        if (!Dic_Sound.TryGetValue(clip, out var next))
            Log.Error("clip이 없습니다. clip 이름을 확인하세요!");

        if (useFade)
        {
            FadeTo(next, loop, volume);
            return;
        }

        StopBGM(useFade: false);
        if (next is not null)
            StartTrack(next, loop, volume);
    }

    public void StopBGM(bool useFade = false, float fadetime = FadeTime)
    {
        CancelFade();
        isBGMPlaying = false;
        if (useFade && curBGM is not null)
            fade = FadeOut(curBGM, fadetime);
        else
            EndTrack();
    }

    protected override void OnCreate()
    {
        isBGM = SecurityPrefs.GetBool(StoreKey.Music, true);
        isEffect = SecurityPrefs.GetBool(StoreKey.Effects, true);

        var sources = Enumerable.Range(0, MaxSound).Select(i => new AudioSource().Named($"AuidoSource{i}").Hidden()).ToArray();
        foreach (var source in sources)
            source.Node.SetParent(Node);
        foreach (var clip in App.Audio.Clips)
            Dic_Sound[clip.Name] = new Sound(clip, sources, Node);
    }

    protected override void OnDestroy() => CancelFade();

    void FadeTo(Sound? next, bool loop, float volume)
    {
        CancelFade();
        (isFading, fadeTarget) = (true, next);
        // With a track playing, silence comes at 0.5 s, the next track starts at 0.51 s with
        // volume 0 and rises from 0.52 s to 1.02 s; with none, it starts at 0.01 s.
        float silentAt = curBGM is null ? 0 : FadeTime;
        var sequence = curBGM is null ? Tween.Sequence() : FadeOut(curBGM, FadeTime);
        if (next is not null)
        {
            sequence
                .InsertCall(silentAt + FadeGap, () => StartTrack(next, loop, volume: 0))
                .Insert(silentAt + 2 * FadeGap, Tween.Value(0, volume, FadeTime, next.SetVolume));
        }

        fade = sequence.OnComplete(() => isFading = false);
    }

    /// <summary>
    /// Starts from the volume the track has now, so cutting into another fade makes no jump in
    /// loudness.
    /// </summary>
    Sequence FadeOut(Sound track, float seconds) => Tween.Sequence()
        .Append(Tween.Value(track.PlayAudio?.Volume ?? 0, 0, seconds, track.SetVolume))
        .AppendCall(EndTrack);

    // A fade left running would start or stop a track behind the back of whoever asked last.
    void CancelFade()
    {
        fade?.Kill();
        (fade, isFading) = (null, false);
    }

    void StartTrack(Sound track, bool loop, float volume)
    {
        track.Play(loop, volume);
        (curBGM, isBGMPlaying) = (track, true);
    }

    void EndTrack()
    {
        curBGM?.BGMStop();
        (curBGM, isBGMPlaying) = (null, false);
    }
}
