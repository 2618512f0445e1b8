namespace Glintmere.Core;

/// <summary>Moves on to the logo once the opening animation has had its time.</summary>
public sealed class IntroScreen : Component
{
    public const float Seconds = 2;

    float startTime;

    protected override void OnStart() => startTime = App.Clock.RealTime;

    protected override void OnUpdate()
    {
        if (App.Clock.RealTime - startTime > Seconds)
            App.Scenes.Load(SceneName.Logo);
    }
}
