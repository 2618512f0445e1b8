namespace Glintmere.Pieces;

/// <summary>The plate at the edge of a cell where food is collected.</summary>
public sealed class FoodArvPanel : Panel
{
    public void ArvAnim() => StartRoutine(FoodArive());

    IEnumerator<Wait> FoodArive()
    {
        Tween.Sequence()
            .Insert(0, Node.TweenScale(new Vector3(1.2f, 0.7f, 1), 0.2f).Ease(Ease.OutQuart))
            .Insert(0.5f, Node.TweenScale(new Vector3(0.9f, 1.1f, 1), 0.3f).Ease(Ease.OutQuart))
            .Insert(0.8f, Node.TweenScale(1, 0.1f).Ease(Ease.Linear));
        yield return Wait.Seconds(0.6f);
        Effects.ChameleonEffect(Node.Position);
    }
}
