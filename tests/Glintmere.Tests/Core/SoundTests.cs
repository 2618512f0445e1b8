/*
 * Tests the limit on sound effects and the fades between music tracks. Playing lists the name and
 * volume of each source that sounds at that moment, and the tests compare it after stepping the
 * game by set times. The packaged clips are replaced by stubs that only declare a length.
 */
using static Glintmere.Tests.Core.CoreSession;

namespace Glintmere.Tests.Core;

public class SoundTests
{
    static readonly Resources TenSecondClips = Patched(files =>
    {
        // 1000 samples at 100 a second make ten seconds, longer than the waits of the fade tests,
        // so a track does not run out by itself.
        byte[] sampleRate = BitConverter.GetBytes(100), samples = BitConverter.GetBytes(1000L);
        byte[] ogg = [1, .. "vorbis"u8, 0, 0, 0, 0, 0, .. sampleRate, .. "OggS\0\0"u8, .. samples, 0, 0];
        foreach (string clip in (string[])["a", "b", "c"])
            files.WriteBytes($"Sound/{clip}.ogg", ogg);
    });

    readonly GameSession game = Bare(new() { Resources = TenSecondClips });

    static SoundManager Sounds => SoundManager.Instance;

    static (string Clip, float Volume)[] Playing =>
    [
        .. from source in Sounds.Node.GetAllInChildren<AudioSource>()
           where source.IsPlaying
           select (source.Clip!.Name, source.Volume),
    ];

    [Fact]
    public void An_effect_starts_once_a_frame_and_only_a_loop_gets_a_source_beyond_the_pool()
    {
        // The step in the loop header starts a new frame after each round. The second Play of a
        // frame must add nothing, and the round after MaxSound must not either.
        for (int frame = 1; frame <= SoundManager.MaxSound + 1; frame++, game.Step())
        {
            Sound.Play("a");
            Sound.Play("a");
            Assert.Equal(Math.Min(frame, SoundManager.MaxSound), Playing.Length);
        }

        Sounds.PlayEffect("b", loop: true);
        Assert.Equal("b", Playing[SoundManager.MaxSound].Clip);
    }

    [Fact]
    public void One_track_fades_out_before_the_next_fades_in()
    {
        Sounds.PlayBGM("a", useFade: false);
        Sounds.PlayBGM("b", volume: 0.8f);

        // The checks fall at 0.25, 0.75 and 1.05 seconds: "a" still sinking, then "b" alone and
        // rising, then "b" at its full 0.8.
        game.Wait(0.25f);
        Assert.True(Playing is [("a", > 0 and < 1)] && Sounds.isFading);
        game.Wait(0.5f);
        Assert.True(Playing is [("b", > 0 and < 0.8f)]);
        game.Wait(0.3f);
        Assert.True(Playing is [("b", 0.8f)] && !Sounds.isFading);
    }

    [Theory]
    [InlineData("b", "c", "c")]
    [InlineData("b", "a", "a")]
    [InlineData("b", "b", "b")]
    [InlineData("b", null, null)]
    [InlineData(null, "a", "a")]
    [InlineData(null, "c", "c")]
    public void A_request_in_the_middle_of_a_fade_has_the_last_word(string? first, string? second, string? heard)
    {
        // The requests are 0.2 seconds apart, so the second arrives while "a" is still fading out;
        // null stands for a stop. In the second row it asks for the very track that is fading.
        Sounds.PlayBGM("a", useFade: false);
        foreach (string? track in (string?[])[first, second])
        {
            if (track is null)
                Sounds.StopBGM(useFade: true);
            else
                Sounds.PlayBGM(track);
            game.Wait(0.2f);
        }

        game.Wait(2);
        Assert.Equal(heard is null ? [] : [(heard, 1f)], Playing);
        Assert.False(Sounds.isFading);
    }
}
