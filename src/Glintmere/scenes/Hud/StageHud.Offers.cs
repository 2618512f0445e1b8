/*
 * Builds the stage's two offers: a gift box, small on the board's display or large in a popup, and
 * a balloon that carries the same box. Both gifts come from Gift, which makes the box with its
 * animations and leaves the click handler and the place in the tree to its caller. Opening runs
 * through the animator: the box shakes, the end of the shake calls RewardAnimation, and the steps
 * in ClickAnimation toss the lid and fly the prize. Balloon also adds hidden highlights to the
 * booster buttons, so those must exist before it is called.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

public static partial class StageHud
{
    /// <summary>The gift box once more, large and in a frame, for its slot in the popup layer.</summary>
    public static UI_ADPresent GiftPopup()
    {
        var gift = Gift(out var box);
        gift.Button.OnClick = gift.OnClickBox;
        var watch = Button(TextId.WatchVideo, ButtonStyle.Video, gift.OnClickBox, width: 320, icon: "icon_video").Beckoning();
        // The button joins the same two lists as the badge and the glints, so it is hidden and
        // shown along with them.
        gift.HideObjects.Add(watch);
        gift.ActiveObjectList.Add(watch);
        var frame = new PopupFrame(TextId.SpecialGift, Popup.Width, height: 720, ButtonStyle.Gold, gift.BackButtonClick).Holding(
            Box(440, 280, Rays(400, Color.Hex("#ffd45c")), box.Scaled(2.2f)),
            Text(TextId.BalloonOffer, Ink.Body, 460, 70),
            watch,
            Button(TextId.NoThanks, ButtonStyle.Leave, gift.OnClickSkip, width: 260, height: 70));
        return Popup.Bare(gift, frame.Node);
    }

    static UI_ADPresent GiftBox(UI_ThreeMatch hud)
    {
        var gift = Gift(out var box);
        // The small box reports to the stage's common click handler, where the one in the popup
        // calls OnClickBox directly. The node passed here is the one named GiftButton below.
        gift.Button.OnClick = () => hud.ButtonClick(box);
        return gift.Named("Gift").With(box.Named(UI_ThreeMatch.GiftButton));
    }

    /// <summary>The caller hangs <paramref name="box"/>, the gift's whole look, somewhere under it.</summary>
    static UI_ADPresent Gift(out Node box)
    {
        // Seconds of the prize's three phases. The trail runs for their sum, 0.45 + 0.3 + 0.55 =
        // 1.3 s, and the steps of ClickAnimation use the same constants, so trail and prize end
        // together.
        const float rise = 0.45f, hover = 0.3f, flight = 0.55f;

        var badge = new Image("hud_video_badge").At(30, -32);
        var glints = Sparkles(100, 100, 2);
        var lid = new Image("hud_gift_lid");
        // The picture has no sprite yet, as the prize is not known when the box is built.
        var prize = new GiftFlight { Picture = Icon(null, 70) };
        prize.Hidden().With(Rays(150, Color.Hex("#ffe680")), prize.Picture).Node.Ordered(FlightOrder);

        // Not a child of the prize, whose swelling would stretch it.
        var trail = Fx.Trail(60, 0.3f, rise + hover + flight).Tinted("#ffe680", "#ffffff").Scaled(FxScale)
            .Also(new Follow { FollowObj = prize });
        // One below the prize, so that the sparkles pass behind it.
        trail.Order = FlightOrder - 1;

        // The lid flies left in an arc, up to 130 at 0.3 s and down to 50 at 0.7 s, and fades only
        // from 0.4 s on.
        var toss = new AnimationClip(0.7f)
            .X(lid, (0, 0), (0.7f, -110)).Y(lid, (0, 24), (0.3f, 130), (0.7f, 50))
            .Rotation(lid, (0, 0), (0.7f, 150)).Alpha(lid, (0.4f, 1), (0.7f, 0));
        // Hidden until the first step of ClickAnimation makes it active.
        lid.Hidden().Also(new Animator().State("Toss", toss));

        var gift = new UI_ADPresent
        {
            Box = new Image(UI_ADPresent.CloseBoxSpriteName),
            Button = new Button(100, 110) { Face = new Node("Face") },
            PopIn = Tweener.Scale(0, 1, 0.45f),
            HideObjects = [badge, glints],
            ActiveObjectList = [badge, glints],
            DeactiveObjectList = [lid, prize],
            MoveItems = [prize],
            _Effect = Fx.Rays(2.6f, 0.7f).Tinted("#ffd45c").Scaled(FxScale),
            _Effect2 = Fx.Flutter(22, 0.14f, 1.4f, "fx_confetti").Tinted(Fx.Rainbow).Scaled(FxScale),
            ClickAnimation = new()
            {
                Animations =
                [
                    new(0, _ => lid.Node.Active = true),
                    new(0, _ => trail.Play()),
                    new(0, _ => prize.Rise(rise), rise),
                    new(hover, _ => prize.Fly(flight), flight),
                ],
            },
        };
        gift.cover = new Rocking { IsLoop = true, RotateZ_Min = -6, RotateZ_Max = 6, RepeatTime = 0.7f };
        gift.PopIn.Ease = Ease.OutBack;
        // The gift is returned at scale 0, so it stays invisible until PopIn is enabled and grows
        // it to 1.
        gift.PopIn.Enabled = false;

        // The swings widen from 10 to 14 degrees, then the box squashes to 0.8 and springs to 1.15
        // before it settles. Only the end of this clip starts the reward, so cutting it short
        // would lose that call.
        var shake = new AnimationClip(0.6f)
            .Rotation(gift.Box, (0, 0), (0.1f, 10), (0.2f, -12), (0.3f, 14), (0.4f, -14), (0.5f, 0))
            .ScaleY(gift.Box, (0, 1), (0.45f, 0.8f), (0.55f, 1.15f), (0.6f, 1))
            .OnEnd(gift.RewardAnimation);
        // Idle is a clip without length that puts the box back to scale 1 after the shake.
        gift.Opening = new Animator()
            .State("Idle", new AnimationClip(0).Scale(gift.Box, (0, 1)))
            .State(UI_ADPresent.BoxOpenAnimKey, shake, then: "Idle")
            .When(UI_ADPresent.BoxOpenAnimKey, true, "Idle", UI_ADPresent.BoxOpenAnimKey);

        // Only the box, badge and glints belong to the button's Face. The lid, prize and effects
        // hang beside it, so what moves the Face leaves their flight alone.
        box = gift.Button.With(
            gift.Button.Face.With(gift.Box.Also(gift.cover), badge, glints), gift._Effect, lid, gift._Effect2, trail, prize);
        return gift.Scaled(0).Also(gift.PopIn, gift.Opening, gift.ClickAnimation);
    }

    static RewardBox Balloon(UI_ThreeMatch hud)
    {
        var balloon = new RewardBox { Shine = Sparkles(170, 230, 7) };
        var look = new Node("Look").Also(Tweener.Rotation(-5, 5, 1.7f, LoopMode.Yoyo)).With(
            Glow(330, Ink.Night.Faded(0.85f)).At(0, 10),
            Rays(330, Color.Hex("#fff3c4")).At(0, 10),
            new Image("hud_balloon").At(0, 44),
            new Image(UI_ADPresent.CloseBoxSpriteName).Scaled(0.72f).At(0, -56),
            new Image("hud_video_badge").At(30, -78),
            balloon.Shine);

        // The button bobs while the look inside it rocks. The two tweens sit on separate nodes
        // with different times, 1.3 and 1.7 s, so the motion does not repeat in step.
        balloon.m_RewardBoxObj = new Button(130, 230, balloon.OnCLickButton) { Face = look, Offset = new Vector2(0, 20) }
            .Named("Balloon").Hidden().With(look).Also(Tweener.Position(new(0, -8, 0), new(0, 8, 0), 1.3f, LoopMode.Yoyo))
            .Node.Ordered(BalloonOrder);
        // Each cover must already hang under its booster button, since the highlight is added to
        // the cover's parent.
        balloon.ChshItemEffects = [.. hud.List_CashItem.Select(cover => BoosterHighlight(cover.Parent!))];
        return balloon.With(balloon.m_ShaftObj = new Node("Shaft").With(balloon.m_RewardBoxObj));
    }

    static Node BoosterHighlight(Node button)
    {
        // Every makes both emitters start when the node is shown and repeat until it is hidden. A
        // ring lives 0.6 s and the next comes after 0.45 s, so the glow has no gap.
        var highlight = new Node("Granted").Hidden().With(
            Fx.Ring(2, 0.6f, "fx_halo").Tinted("#ffe680").Every(0.45f).Scaled(FxScale),
            Fx.Sparkles(5, 0.9f, 0.2f, "fx_star").Tinted("#ffd21f").Solid().Every(0.25f).Scaled(FxScale));
        button.With(highlight);
        return highlight;
    }
}
