namespace Glintmere.Meta;

/// <summary>The base of every popup that answers the back key.</summary>
public abstract class BackClickPop : Component
{
    public abstract void BackButtonClick();
}
