/*
 * Builds the banner hidden and hands it back together with its markers, which the caller gets as a
 * separate list. Banner puts the frame, the box in its closed and opened states, two reveal
 * sequences and the marker strip into one tree, and stores the parts on the UI_GoldBoxBanner as it
 * goes. Reveal wraps a row of nodes into a timed sequence, Opened makes the first step for both
 * sequences, and Marker builds one stop of the strip.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>Builds the gold-box banner, with the strip of stage markers that leads up to its box.</summary>
public static class GoldBoxLayout
{
    const int Markers = 5;

    public static UI_GoldBoxBanner Banner(out List<UI_GoldBoxItem> markers)
    {
        var banner = new UI_GoldBoxBanner();
        // Spread into a list at once, because the strip, the ObjectControl and the caller must all
        // hold the same markers; a lazy query would build new ones each time it was read. Numbers
        // run from 1 to 5, so only the fifth is marked as last.
        markers = [.. Enumerable.Range(1, Markers).Select(number => Marker(isLast: number == Markers))];
        var strip = new Grid(0, 0)
            .Also(
                new GridResizer { MaxSize = new Vector2(500, 80), ObjectSize = new Vector2(72, 72), Padding = 8 },
                new ObjectControl { m_ListObj = [.. markers.Select(marker => marker.Root)] })
            .With(markers.Select(marker => marker.Root));

        // The frame gets no close action; the banner's own button for leaving is the skip button
        // below.
        var frame = new PopupFrame(TextId.GoldBox, 580, 620, ButtonStyle.Gold, close: null);
        return banner.Hidden().Also(new Pane(Popup_Manager.BaseDepth)).With(
            PopupLayer.Dimmer(),
            frame.Node.With(
                Rays(420).At(0, 80),
                banner.ClosedGoldBox = new Image("gold_box", 250, 234).At(0, 80).Also(new Shake()),
                banner.OpendGoldBox = new Image("gold_box_open", 250, 234).At(0, 80),
                banner.GoldBox = Reveal(
                    Opened(),
                    new Node("Spill").With(Icon("gold_02", 110).Node.Springing().At(-180, 30), Icon("gold_03", 120).Node.Springing().At(180, 30)),
                    Sparkles(420, 260, 30).At(0, 80)),
                banner.CharacterSequence = Reveal(Opened(), Otter("cheer", 210).Springing().At(0, 40), Sparkles(420, 260, 30).At(0, 80)),
                strip.At(0, -110),
                Button(TextId.SkipBonus, ButtonStyle.Quiet, banner.OnClickSkip, 240, 76).At(0, -222)));
    }

    // The lid opens first and the prize comes out after it; the box itself opens for good when the sequence ends.
    static Node Opened() =>
        new Node("Opened").With(Glow(380, Color.Hex("#fff3c4")).At(0, 90), new Image("gold_box_open", 250, 234).Node.Springing().At(0, 80));

    /// <summary>
    /// The steps are used twice: as children of the sequence and, in the same order, as its timed
    /// entries of 0.35 each. A node belongs in one sequence only, which is why Opened is called
    /// afresh for each.
    /// </summary>
    static SimpleAnimationSequence Reveal(params Node[] steps) =>
        new SimpleAnimationSequence { Animations = [.. steps.Select(step => new SimpleAnimationSequence.TimePair(0.35f, true, step))] }
            .Hidden().With(steps);

    static UI_GoldBoxItem Marker(bool isLast)
    {
        // The two tweeners are kept on the item and also attached to the check mark below, so both
        // refer to the same objects. They bring the mark from 2.5 times its size to 1 and from y =
        // 70 down to 26. That end point repeats the mark's own place at (26, 26), so change the
        // two together.
        var item = new UI_GoldBoxItem
        {
            ToggleDelay = 0.4f,
            isLastMarker = isLast,
            CheckMarkTweenScale = Tweener.Scale(2.5f, 1, 0.3f),
            CheckMarkTweenPosition = Tweener.Position(new(26, 70, 0), new(26, 26, 0), 0.3f),
        };
        // The open face has the same size as the locked one beneath it, so it can cover it
        // entirely; the label starts empty.
        return item.With(
            Icon(ScrollStageItem.LockedFace, 88),
            item.Marker = Icon(ScrollStageItem.OpenFace, 88),
            item.StageLabel = Text("", Ink.Light with { Size = 26 }, 52).At(0, 3),
            item.CheckMark = new Image("badge_green").At(26, 26)
                .Also(item.CheckMarkTweenScale, item.CheckMarkTweenPosition)
                .With(Icon("icon_check", 28).At(0, 1)));
    }
}
