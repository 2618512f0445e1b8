/*
 * Fills in the number and its colours, then runs one sequence that pops it up, lifts it, fades it
 * and returns it to the pool. Show must be called after each take, since it sets all that the last
 * run changed.
 */
namespace Glintmere.Presentation;

/// <summary>The pooled number that pops up over a cell that scored, in the colour of the piece that burst.</summary>
public sealed class FloatingScore : Component
{
    public Label Number = null!;

    Tween? motion;

    public void Show(int score, Vector3 position, ColorType color)
    {
        Number.Text = $"{score}";
        (Number.Color, Number.OutlineColor) = ColorsOf(color);
        Node.Position = position;
        Node.LocalScale = Vector3.Zero;

        // The appended steps last 0.2 + 0.2 + 2 = 2.4 seconds, and the inserted ones run
        // alongside. The number rises from 0.5 to 0.9 and fades from 0.7 to 1.0, so it is unseen
        // for the last 1.4 seconds before its return.
        motion = Tween.Sequence()
            .Append(Node.TweenScale(1.5f, 0.2f).Ease(Ease.OutCubic))
            .Append(Node.TweenScale(1, 0.2f).Ease(Ease.OutBack))
            .AppendInterval(2)
            .Insert(0.5f, Node.TweenY(position.Y + 0.1f, 0.4f))
            .Insert(0.7f, Number.TweenAlpha(0, 0.3f))
            .OnComplete(() => ObjectPool.Instance.Restore(Node));
    }

    /// <summary>
    /// A copy disabled early must not keep its motion, which would go on changing the number in its
    /// next use. The field is null until the first Show.
    /// </summary>
    protected override void OnDisable() => motion?.Kill();

    /// <summary>
    /// Colours without an entry of their own get white text with a dark grey outline.
    /// </summary>
    static (Color Text, Color Outline) ColorsOf(ColorType color) => color switch
    {
        ColorType.RED => (Color.Bytes(255, 40, 40), Color.Bytes(125, 20, 20)),
        ColorType.YELLOW => (Color.Bytes(255, 255, 0), Color.Bytes(125, 125, 0)),
        ColorType.GREEN => (Color.Bytes(16, 228, 16), Color.Bytes(8, 114, 8)),
        ColorType.BLUE => (Color.Bytes(0, 160, 255), Color.Bytes(0, 80, 125)),
        ColorType.PURPLE => (Color.Bytes(255, 0, 255), Color.Bytes(125, 0, 125)),
        ColorType.ORANGE => (Color.Bytes(255, 125, 0), Color.Bytes(125, 60, 0)),
        _ => (Color.White, Color.Bytes(56, 58, 58)),
    };
}
