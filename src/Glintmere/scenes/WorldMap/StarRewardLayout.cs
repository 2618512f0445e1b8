/*
 * Builds two separate things: the chest button on the map, which follows the progress it is told
 * of, and the popup in which a chest opens. The popup's view receives its buttons, slots and
 * animator through its fields. A single clip then times the opening and calls the view back in the
 * middle and at the end.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>Builds the map's star reward box and the popup that all such boxes open in.</summary>
public static class StarRewardLayout
{
    public static StarRewardBox MapBox()
    {
        var (box, chest, pulse) = (new StarRewardBox(), Icon("star_chest", 80), new ScaleAni());
        var bar = Bar(130).At(0, -30).Scaled(0.68f);
        // Still sets the scale to 1, so a chest that leaves Ready in mid-pulse goes back to its
        // normal size.
        var animator = new Animator()
            .State("Still", new AnimationClip(1).Scale(chest, (0, 1)))
            .State("Ready", new AnimationClip(0.8f, loop: true).Scale(chest, (0, 1), (0.4f, 1.2f), (0.8f, 1)))
            .When(ScaleAni.Pulsing, true, "Still", "Ready")
            .When(ScaleAni.Pulsing, false, "Ready", "Still");
        var sparkles = Sparkles(90, 80).At(0, 14);
        // A share of 1 or more counts as full: 0.99 moves only the bar, while 1 also turns on the
        // sparkles and calls ScaleAnichk.
        box.ProgressShown += share =>
        {
            (bar.Value, sparkles.Enabled) = (share, share >= 1);
            (share >= 1 ? pulse.ScaleAnichk : (Action)pulse.Scaleidlechk)();
        };

        return box.Named("StarReward_Sprite").Also(new Button(90, 92, box.OnClickBox)).With(
            Card(90, 92, ButtonStyle.Gold),
            chest.At(0, 16).Also(animator, pulse),
            bar,
            box._StartCountLabel = Text("", Ink.Light with { Size = 19, Outline = 2, Shadow = 1 }, 76).At(0, -29),
            sparkles);
    }

    public static Node Popup()
    {
        var view = new UI_StarRewardPopup();
        // The sway turns the image and the opening clip turns the node around it, so the two
        // rotations add up and do not overwrite each other.
        var closed = new Node("Chest").At(0, -80)
            .With(new Image("star_chest", 282, 264).Also(Tweener.Rotation(-3, 3, 0.5f, LoopMode.Yoyo)));
        var opened = new Image("star_chest_open", 282, 264).At(0, -80);
        var hint = Text(TextId.StarChestHint, Ink.Heading, 420, 120).At(0, 222);
        view._RewardBox = new Node("Closed").With(hint, closed, Riddle(-1), Riddle(1));
        view._RewardBox_Opend = opened;
        // Slot appends to view.Slots, so the left one is entry 0 and the right one entry 1.
        Node left = Slot(view), right = Slot(view);

        // The closed chest shakes until 0.6, when the middle callback runs. From that moment the
        // open chest swells and the slots fly apart to -112 and 112. The keys at 0.6 belong
        // together, so move them all or none.
        var opening = new AnimationClip(1.3f)
            .Rotation(closed, (0, 0), (0.1f, 9), (0.2f, -9), (0.3f, 11), (0.4f, -11), (0.55f, 0))
            .Scale(closed, (0, 1), (0.5f, 0.82f), (0.6f, 1))
            .Scale(opened, (0.6f, 1), (0.7f, 1.15f), (0.9f, 1))
            .X(left, (0.6f, 0), (1, -112)).X(right, (0.6f, 0), (1, 112))
            .Event(0.6f, view.OpenBoxMiddleCallback)
            .OnEnd(view.OpenBoxEndCallback);
        foreach (var slot in new[] { left, right })
            opening.Y(slot, (0.6f, -60), (0.95f, 190), (1.2f, 166)).Scale(slot, (0.6f, 0.2f), (0.95f, 1.1f), (1.2f, 1));
        // It starts disabled, so the opening needs both the animator enabled and Opening set to
        // true.
        view._Animator = new Animator { Enabled = false }
            .State("Shut", new AnimationClip(1))
            .State("Opening", opening)
            .When(UI_StarRewardPopup.Opening, true, "Shut", "Opening");

        var frame = new PopupFrame(TextId.StarChest, 580, 760, ButtonStyle.Video, close: null);
        view.Title = frame.Title.Node.Get<TextLocalization>()!;
        // The slots are outside the animator's node although its clip moves them, since the clip
        // holds the nodes themselves. The buttons get no action here, only a field of the view
        // each.
        frame.Node.With(
            Rays(500).At(0, -30),
            view._Animator.With(view._RewardBox, opened),
            view._Effect = Sparkles(440, 400, perSecond: 14).At(0, 40),
            left,
            right,
            new Node("Buttons").At(0, -282).With(
                view.Open = Button(TextId.OpenChest, ButtonStyle.Primary, null).Beckoning().Named("OpenChest"),
                view.Get = Button(TextId.Collect, ButtonStyle.Primary, null, 232, 84).Named("Collect"),
                view.ShowAD = Button("×2", ButtonStyle.Video, null, 232, 84, "icon_video").Named("DoublePrizes")));

        var entrance = new AnimationClip(0.35f).Scale(view, (0, 0.6f), (0.22f, 1.05f), (0.35f, 1));
        // The entrance has an animator of its own, apart from the chest's. The dimmer is beside
        // the view, so it does not grow with it.
        return new Pane().Named("StarRewardPopup").Hidden().With(
            view.Also(new Animator().State("Enter", entrance)).With(frame.Node),
            PopupLayer.Dimmer().At(0, 0, z: 1));
    }

    /// <summary>A prize that is still a secret.</summary>
    static Node Riddle(int side) => new Node("Riddle").At(side * 96, 98)
        .Also(Tweener.Rotation(-side * 4, -side * 12, 0.8f, LoopMode.Yoyo))
        .With(
            Card(112, 118, ButtonStyle.Gold),
            Icon("icon_gift_purple", 84).At(0, 2),
            new Image("round_purple", 46, 46).At(side * 40, 44).With(Icon("icon_help", 30).At(0, 2)));

    static Node Slot(UI_StarRewardPopup view)
    {
        var (picture, count) = (new Image { KeepAspect = true }, Text("", Ink.Gold, 150));
        view.Slots.Add((picture, count));
        return Card(190, 200, ButtonStyle.Gold).Hidden().With(picture.At(0, 24), count.At(0, -58));
    }
}
