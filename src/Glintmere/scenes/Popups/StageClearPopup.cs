/*
 * Builds the stage-clear celebration as a single timed clip over a stage of light, confetti, otter
 * and banner. The clip fades the stage in and out and calls the character component for setup,
 * sound, confetti and, at the end, the closing step. Nothing runs by itself: the popup has to play
 * the clear state on the animator it is given.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The layout and animation of the stage-clear celebration.</summary>
static class StageClearPopup
{
    /// <summary>
    /// Length of the whole clip; the final fade is timed back from it.
    /// </summary>
    const float Seconds = 2.1f;

    public static StageClearPop Build()
    {
        // The cannons mirror each other: 68 fans over 46 to 90 degrees from the left, 112 over 90
        // to 134 from the right, so both fire up and inwards.
        var character = new StageClearCharacter { effect = { Confetti.Cannon(68).At(-330, -300), Confetti.Cannon(112).At(330, -300) } };
        var light = new Node("Light").At(0, 110).With(Glow(760, Color.Hex("#ff9d3c").Faded(0.7f)), Rays(900), Sparkles(520, 520, 14));
        var otter = Otter("cheer", 400);
        var banner = new Image("ribbon_pink", 480, 112).At(0, -110)
            .With(Text(TextId.StageCleared, Ink.Hero with { Size = 50, Outline = 5, Shadow = 4 }, 370).At(0, 12));
        // Starts fully transparent so that nothing shows before the clip's first frame.
        var stage = new Pane { Alpha = 0 }.With(light).With(character.effect.Select(effect => effect.Node)).With(otter, banner);

        // The otter's last movement ends at 1.7 seconds and the fade starts at 2.1 - 0.22 = 1.88.
        // With a shorter Seconds the fade would cut into the hops.
        var celebration = new AnimationClip(Seconds)
            .Alpha(stage, (0, 0), (0.1f, 1), (Seconds - 0.22f, 1), (Seconds, 0))
            .Scale(light, (0.1f, 0), (0.55f, 1))
            .Scale(banner, (0, 0), (0.22f, 1.45f), (0.36f, 1.25f), (0.48f, 1.3f))
            .Scale(otter, (0.12f, 0), (0.4f, 1))
            .Y(otter, (0.12f, -80), (0.42f, 200), (0.66f, 110), (0.92f, 165), (1.16f, 110), (1.4f, 145), (1.64f, 110))
            .Rotation(otter, (0.12f, 0), (0.42f, 6), (0.92f, -6), (1.4f, 4), (1.7f, 0))
            .Event(0, character.Init)
            .Event(0.05f, () => character.ClearSound(1))
            .Event(0.35f, character.ClearEffectParticlePlay)
            .OnEnd(character.StageClear_Pop);
        var animator = new Animator { AutoPlay = false }.State(StageClearPop.ClearState, celebration);
        return Popup.Bare(new StageClearPop { stageclearcharacter = animator }, character.Also(animator).With(stage));
    }
}
