using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Glintmere.Desktop;

/// <summary>Plays the app's audio sources on the sound card, or stays silent when there is none.</summary>
public sealed class Speaker : ISpeaker
{
    private readonly Dictionary<AudioSource, SoundEffectInstance> voices = [];
    private readonly Task<Dictionary<AudioClip, Lazy<SoundEffect?>>> effects;

    /// <summary>Opens the card and decodes the clips in the background; a clip that is wanted early is decoded on the spot.</summary>
    public Speaker(Resources resources)
    {
        effects = Task.Run(() => HasCard()
            ? resources.Audio.Clips.ToDictionary(clip => clip, clip => new Lazy<SoundEffect?>(() => Decode(resources.Folder, clip)))
            : []);
        effects.ContinueWith(opened => opened.Result.Values.Count(effect => effect.Value != null));
    }

    public void Play(AudioSource source)
    {
        Stop(source);
        if (effects.Result.GetValueOrDefault(source.Clip!)?.Value is not { } effect)
            return;

        var voice = voices[source] = effect.CreateInstance();
        voice.IsLooped = source.Loop;
        Adjust(source);
        voice.Play();
    }

    public void Adjust(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice))
            (voice.Volume, voice.Pitch) = (Math.Clamp(source.Volume, 0, 1), MathF.Log2(source.Pitch));
    }

    public void Stop(AudioSource source)
    {
        if (voices.Remove(source, out var voice))
            voice.Dispose();
    }

    /// <summary>Silences everything while the window is minimised.</summary>
    public void SetMuted(bool muted)
    {
        if (effects.Result.Count > 0)
            SoundEffect.MasterVolume = muted ? 0 : 1;
        foreach (var source in voices.Keys)
            Adjust(source);
    }

    private static bool HasCard()
    {
        try
        {
            QuietenAlsa();
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception failure) when (failure is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Warning("There is no sound card; playing in silence.");
            return false;
        }
    }

    /// <summary>Keeps ALSA from printing its search for a card to the terminal; the log says what came of it.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
    }

    // ALSA passes more arguments for its format, which this handler leaves alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    private static SoundEffect? Decode(IFolder resources, AudioClip clip)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(resources.ReadBytes(clip.Path)!));
            var bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            var chunk = new float[8192];
            for (int done = 0, read; (read = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - done))) > 0; done += read)
            {
                for (int i = 0; i < read; i++)
                    samples[done + i] = (short)(Math.Clamp(chunk[i], -1, 1) * short.MaxValue);
            }

            return new SoundEffect(bytes, reader.SampleRate, (AudioChannels)reader.Channels);
        }
        catch (Exception failure)
        {
            Log.Error($"{clip.Path} cannot be decoded: {failure.Message}");
            return null;
        }
    }
}
