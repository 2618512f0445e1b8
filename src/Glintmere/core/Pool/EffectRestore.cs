namespace Glintmere.Core;

/// <summary>Gives a pooled object back a fixed time after it appears.</summary>
public class EffectRestore : BaseRestore
{
    public float RestoreTime = 1;

    protected override void OnEnable() => SetRestoreTime(RestoreTime);
}
