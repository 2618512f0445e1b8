/*
 * Animates one picture in three steps, called from outside in the order Show, Rise, Fly. Show puts
 * it back in its box at no size and aims it at the hover point, so AimAt must come after Show or
 * its target is overwritten.
 */
namespace Glintmere.Presentation;

/// <summary>The picture of a gift, which rises from its box and flies to a cell.</summary>
public sealed class GiftFlight : Component
{
    static readonly Vector3 aloft = new(-20, 110, 0);

    public Image Picture = null!;

    Vector3 target;

    public void Show(string sprite)
    {
        Picture.SpriteName = sprite;
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.Zero;
        Node.Active = true;
        target = Node.Parent!.LocalToWorld(aloft);
    }

    public void AimAt(Vector3 position) => target = position;

    public void Rise(float seconds)
    {
        Node.TweenLocalPosition(aloft, seconds).Ease(Ease.OutCubic);
        Node.TweenScale(1.5f, seconds).Ease(Ease.OutBack);
    }

    public void Fly(float seconds)
    {
        Node.TweenPosition(target, seconds).Ease(Ease.InOutCubic);
        Node.TweenScale(1, seconds).Ease(Ease.InQuad);
    }

    /// <summary>
    /// Hiding the picture also stops its tweens, so none runs on into the next Show.
    /// </summary>
    protected override void OnDisable() => Tween.KillAll(Node);
}
