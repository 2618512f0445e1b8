namespace Glintmere.Presentation;

/// <summary>The speech bubble with the otter and the buttons, which keeps clear of what it talks about.</summary>
public sealed class TalkBox : Component
{
    const float Margin = 8;

    public Image Bubble = null!;
    public Label Words = null!;

    /// <summary>How far the otter reaches above the node, and the buttons below it.</summary>
    public float OtterTop, Below;

    /// <summary>The height at the top of the screen that a banner ad may cover.</summary>
    public float BannerRoom;

    /// <summary>The bubble's place for each <see cref="CharactorPosition"/>.</summary>
    public Vector2[] BubblePlaces = [];

    float Above => Math.Max(OtterTop, Bubble.Node.LocalPosition.Y + Bubble.Height / 2);

    public void Say(int textId, CharactorPosition speaker)
    {
        Words.Text = TextId.Of(textId);
        Bubble.Node.LocalPosition = new Vector3(BubblePlaces[(int)speaker], 0);
        Bubble.FlipX = speaker == CharactorPosition.Right;
    }

    /// <summary>
    /// The height on the screen that covers none of the vital areas and as little of the others as can be; of several, the
    /// nearest to the wanted one.
    /// </summary>
    public float FreeHeight(float wanted, List<Rect> vital, List<Rect> others)
    {
        float top = Node.GetInParents<InterfaceRoot>()!.Extent.Y / 2;
        return vital.Concat(others)
            .SelectMany(area => new[] { area.Max.Y + Below + Margin, area.Min.Y - Above - Margin })
            .Append(wanted)
            .Select(y => Math.Clamp(y, Below + Margin - top, top - BannerRoom - Above))
            .MinBy(y => (vital.Count(area => Covers(y, area)), others.Count(area => Covers(y, area)), Math.Abs(y - wanted)));
    }

    public bool Covers(float height, Rect area) => area.Min.Y < height + Above && area.Max.Y > height - Below;
}
