namespace Glintmere.Pieces;

/// <summary>A machine that feeds the cell after it with the gimmick pieces shown on its front.</summary>
public sealed class CreatorPanel : Panel
{
    public Sprite sr_handle = null!;

    public override void AddAction()
    {
        var handle = sr_handle.Node;
        Tween.KillAll(handle);
        handle.Rotation = 0;
        handle.TweenRotation(-360, 0.5f).Ease(Ease.OutQuart).OnComplete(() => handle.Rotation = 0);
    }
}
