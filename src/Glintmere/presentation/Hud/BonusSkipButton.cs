/*
 * Starts its slide whenever it is enabled, and the throb takes over when the slide completes.
 * Disabling stops both and parks the button again for the next entry.
 */
namespace Glintmere.Presentation;

/// <summary>Slides the bonus-time skip button in from the right, then lets it throb.</summary>
public sealed class BonusSkipButton : Component
{
    public static readonly Vector3 Parked = new(411, 650, 0);

    static readonly Vector3 shown = new(245, 650, 0);
    /// <summary>
    /// Values above 1 carry the button past its place: 1.05 puts X at 411 - 166 * 1.05 = 236.7,
    /// left of 245.
    /// </summary>
    static readonly Curve overshoot = new(
        Key(0, 0), Key(0.2f, 1.05f), Key(0.34f, 0.85f), Key(0.48f, 1.03f),
        Key(0.67f, 0.92f), Key(0.82f, 1.01f), Key(0.91f, 0.98f), Key(1, 1));

    public void SkipButtonScale() => Node.TweenScale(0.95f, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopMode.Yoyo);

    protected override void OnEnable() => Node.TweenLocalPosition(shown, 0.7f).Ease(overshoot).OnComplete(SkipButtonScale);

    protected override void OnDisable()
    {
        // The throb loops forever, so it must be killed before the reset below, or it would go on
        // changing the scale.
        Tween.KillAll(Node);
        Node.LocalPosition = Parked;
        Node.LocalScale = Vector3.One;
    }

    static Keyframe Key(float time, float value) => new(time, value, 1, 1);
}
