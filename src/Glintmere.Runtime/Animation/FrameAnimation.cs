namespace Glintmere.Runtime;

/// <summary>Steps the sprite on its node through a list of frames. One that does not loop switches itself off at the end.</summary>
public sealed class FrameAnimation(IReadOnlyList<string> frames, float framesPerSecond, bool loop = true) : Component
{
    private int frameIndex;
    private float owed;

    public IReadOnlyList<string> Frames { get; set; } = frames;

    public float FramesPerSecond { get; set; } = framesPerSecond;

    public bool Loop { get; set; } = loop;

    public int FrameIndex
    {
        get => frameIndex;
        set
        {
            frameIndex = Math.Clamp(value, 0, Frames.Count - 1);
            Node.Get<Sprite>()!.SpriteName = Frames[frameIndex];
        }
    }

    /// <summary>Plays from the first frame.</summary>
    public void Play()
    {
        (FrameIndex, owed) = (0, 0);
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        for (owed += App.Clock.Delta * FramesPerSecond; owed >= 1 && Enabled; owed--)
        {
            if (Loop || frameIndex + 1 < Frames.Count)
                FrameIndex = (frameIndex + 1) % Frames.Count;
            else
                Enabled = false;
        }
    }
}
