namespace Glintmere.Presentation;

/// <summary>Travels a <see cref="MotionPath"/> at an even speed, with its node's x axis pointing the way.</summary>
public sealed class FollowMotionPath : Component
{
    public MotionPath? motionPath;

    /// <summary>A share of the path's length.</summary>
    public float startPosition;

    /// <summary>Path units a second; below 0 it travels backwards.</summary>
    public float speed;
    public bool loop;

    public float uv { get; private set; }

    protected override void OnStart()
    {
        uv = startPosition;
        Enabled = motionPath != null;
    }

    protected override void OnUpdate()
    {
        uv += speed / motionPath!.length * App.Clock.Delta;
        if (loop)
            uv = (uv < 0 ? uv + 1 : uv) % 1;
        else if (uv > 1)
            Enabled = false;

        var heading = motionPath.NormalOnNormalizedPath(uv) * (speed > 0 ? 1 : -1);
        Node.Position = motionPath.PointOnNormalizedPath(uv);
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
    }
}
