namespace Glintmere.Runtime;

/// <summary>Game time, which moves by a fixed step and is constant within one, and the host's other clocks.</summary>
public sealed class Clock(IWallClock wall)
{
    public const int StepsPerSecond = 60;

    /// <summary>The number of the step that is running, from 1.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the boot.</summary>
    public float Time => (float)(ScaledSteps / StepsPerSecond);

    public float Delta => TimeScale / StepsPerSecond;

    /// <summary>A factor on game time; at 0 the steps go on but no game time passes.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds that really passed since the boot.</summary>
    public float RealTime => (float)wall.Elapsed.TotalSeconds;

    public DateTime Local => wall.Local;

    public DateTime Utc => wall.Utc;

    /// <summary>Game time counted in steps, which stays exact where seconds would not.</summary>
    internal double ScaledSteps { get; private set; }

    /// <summary>The steps that a wait of this length lasts: at least one.</summary>
    public static int StepsIn(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * StepsPerSecond - 0.01f));

    internal void Tick() => (Frame, ScaledSteps) = (Frame + 1, ScaledSteps + TimeScale);
}
