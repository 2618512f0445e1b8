namespace Glintmere.Core;

/// <summary>Plays the opening by real time, so that a slow start cannot cut its end off, and moves on to the logo.</summary>
public sealed class IntroScreen(AnimationClip movie) : Component
{
    public const float Seconds = 2;

    float startTime;

    protected override void OnStart() => startTime = App.Clock.RealTime;

    protected override void OnUpdate()
    {
        float played = App.Clock.RealTime - startTime;
        movie.Show(played);
        if (played > Seconds)
            App.Scenes.Load(SceneName.Logo);
    }
}
