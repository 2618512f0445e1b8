namespace Glintmere.Core;

/// <summary>The development panel with the loading time, the frame time and the size of the pool.</summary>
public sealed class tempAppInfo : Component
{
    public Label loading_time = null!;
    public Label _fps = null!;
    public Label _poolcount = null!;

    double deltaTime;
    double lastRealTime;

    public void setLoadingTime(float seconds) => loading_time.Text = $"LoadingTime : {seconds:0.##}";

    protected override void OnEnable() => (deltaTime, lastRealTime) = (App.Clock.Delta, App.Clock.RealTime);

    protected override void OnUpdate()
    {
        // Real time, since a step of game time is always a sixtieth of a second.
        deltaTime += (App.Clock.RealTime - lastRealTime - deltaTime) * 0.1;
        lastRealTime = App.Clock.RealTime;
        _fps.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        _poolcount.Text = $"PoolCount: {ObjectPool.Instance.IdleCount}";
    }
}
