namespace Glintmere.Meta;

/// <summary>A page that is only read and closed.</summary>
public sealed class NormalPop : BackClickPop
{
    public void ExitClick() => Node.Get<Parent_Pop>()!.ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
