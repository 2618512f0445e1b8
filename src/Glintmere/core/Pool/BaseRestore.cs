namespace Glintmere.Core;

/// <summary>Lets a pooled object give itself back after a time.</summary>
public class BaseRestore : Component
{
    public void SetRestoreTime(float seconds)
    {
        CancelCalls();
        CallAfter(seconds, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(Node);

    // A return that outlived this use would take the copy away from its next user.
    protected override void OnDisable() => CancelCalls();
}
