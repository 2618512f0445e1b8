/*
 * Drives one marker: Init clears it, Setup gives it a stage number and a cleared state, and the
 * remaining methods animate it. Setup and the blink write the same marker visibility, and the
 * blink flips whatever state it finds.
 */
namespace Glintmere.Meta;

/// <summary>One marker of the strip of stages that leads up to a gold box.</summary>
public sealed class UI_GoldBoxItem : Component
{
    public float ToggleDelay;

    /// <summary>The strip's last marker always shows.</summary>
    public bool isLastMarker;
    public Image Marker = null!;
    public Label StageLabel = null!;
    public Node CheckMark = null!;
    public Tweener CheckMarkTweenScale = null!;
    public Tweener CheckMarkTweenPosition = null!;

    public Node Root => Node;

    public void Init()
    {
        StageLabel.Text = "";
        (Marker.Node.Active, CheckMark.Active) = (isLastMarker, false);
        CheckMarkTweenScale.Enabled = CheckMarkTweenPosition.Enabled = false;
    }

    public void Setup(int stageIndex, bool isCleared)
    {
        // Stage indexes count from 0 but are shown from 1, so index 9 reads 10.
        StageLabel.Text = $"{stageIndex + 1}";
        (Marker.Node.Active, CheckMark.Active) = (isCleared || isLastMarker, isCleared);
    }

    public void MarkerAnimationSetting(bool isMarkerAnimation)
    {
        // Keeps two blinks from flipping the marker against each other. When blinking is turned
        // off, the marker stays as the last flip left it.
        StopAllRoutines();
        if (isMarkerAnimation)
            StartRoutine(Co_Blink());
    }

    public void NewStageClearEffectSetting()
    {
        CheckMarkTweenScale.Restart();
        CheckMarkTweenPosition.Restart();
        CheckMark.Active = true;
    }

    IEnumerator<Wait> Co_Blink()
    {
        while (true)
        {
            Marker.Node.Active = !Marker.Node.Active;
            yield return Wait.Seconds(ToggleDelay);
        }
    }
}
