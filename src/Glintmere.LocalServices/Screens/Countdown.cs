/*
 * Adds up frame time, shows it on the bar and label, and calls done once the time is reached,
 * disabling itself first so that no later update repeats the call.
 */
namespace Glintmere.LocalServices;

/// <summary>Runs a video's time down on a bar and a label.</summary>
sealed class Countdown(float seconds, Image bar, Label label, Action done) : Component
{
    float elapsed;
    /// <summary>
    /// No count shown is below 1, so the first Show sets the label.
    /// </summary>
    int shown = -1;

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        elapsed += App.Clock.Delta;
        Show();
        if (elapsed < seconds)
            return;

        Enabled = false;
        done();
    }

    void Show()
    {
        // A length of zero gives a full bar instead of a division by zero.
        bar.Fill = seconds > 0 ? elapsed / seconds : 1;
        // Rounds up and stops at 1: 4.5 seconds left reads 5, and the last moment reads 1, not 0.
        var left = Math.Max(1, (int)MathF.Ceiling(seconds - elapsed));
        if (left != shown)
            label.Text = Plain.Text(TextId.RewardIn, shown = left);
    }
}
