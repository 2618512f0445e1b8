using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>Builds the garage screen: the best truck in its hall by the lake, and the others parked in the yard before it.</summary>
public static class GarageLayout
{
    public const int YardTrucks = 6;
    public const int BestGrade = 7;

    const int ScreenDepth = 10;
    const float Horizon = 250;

    // The grass darkens towards the front over the same depth on every screen.
    const float GrassDepth = 4000;

    /// <summary>The first two bays are the ones that the tutorial draws together.</summary>
    static readonly Vector2[] Bays = [new(-138, 0), new(138, 0), new(-138, 160), new(138, 160), new(-138, -160), new(138, -160)];

    public static UI_CarPort Build()
    {
        var (garage, cursor) = (new CarPortManager(), new CursorManager());
        var screen = new UI_CarPort { m_carportmanager = garage };
        var background = new BGManager(cursor);
        var frame = Ribbon(400, out var title, ButtonStyle.Quiet);
        title.Localised(TextId.Garage);
        garage.m_myBestFoodTruck = Truck(BestGrade, garage.mybesttruckclick).Named(nameof(garage.mybesttruckclick));

        return screen.Also(garage, background, new Pane(ScreenDepth)).With(
            PopupLayer.Backdrop(background.OnClick),
            Scenery(),
            garage.m_myBestFoodTruck.At(0, 222),
            Sparkles(230, 170).At(0, 222),
            Otter("idle", 150).At(226, 190),
            Yard(garage, cursor).At(0, -160),
            Anchor.Top.With(frame.At(0, -52).Scaled(0.86f), SaleButton(garage).At(-258, -62)),
            Anchor.Bottom.With(
                IconButton("icon_back", screen.MoveToWorldMap, ButtonStyle.Leave).At(-258, 66),
                Button(TextId.Album, ButtonStyle.Primary, CarPortManager.MoveToAlbum, 370, 96, "icon_page").At(0, 66),
                IconButton("icon_help", garage.tutorialturcksetting).At(258, 66)),
            new Anchor(1, 1) { Offset = new Vector2(-62, -62) }
                .With(garage.m_truckshop = IconButton("icon_cart", CarPortManager.truckshopClick, ButtonStyle.Gold)));
    }

    // The sky and the grass reach past both sides of the screen, and past its top and bottom.
    static Node Scenery() => new Node("Scenery").With(
        new Block(Color.Hex("#58bdf5"), InterfaceRoot.Span, InterfaceRoot.Span).At(0, InterfaceRoot.Span / 2),
        new Block(Color.Hex("#58bdf5"), InterfaceRoot.Span, 320) { BottomColor = Color.Hex("#e2f7ff") }.At(0, Horizon + 160),
        Cloud(-230, 470, 1),
        Cloud(240, 430, 0.8f),
        new Block(Color.Hex("#8fdc5a"), InterfaceRoot.Span, GrassDepth) { BottomColor = Color.Hex("#1f8f3a") }
            .At(0, Horizon - GrassDepth / 2),
        Shore().At(0, Horizon + 60),
        new Image("map_tree_apple").At(-296, 246),
        Floating(Icon("map_sailboat_red", 84).At(268, 312)),
        new Image("garage_yard").At(0, -150),
        new Image("garage_hall").At(0, 288),
        new Image("map_lollipop_pink").At(-232, 190),
        new Image("map_bush_green").At(-286, 140),
        new Image("map_bush_green").At(300, 136));

    // The lake's shore in as many pieces as reach past both sides of the screen, every other one mirrored so that they meet.
    static Node Shore()
    {
        // The picture's own width, which holds even where the art cannot be read.
        const float Width = 700, Overlap = 2, Pitch = Width - Overlap;
        int outer = (int)MathF.Ceiling((InterfaceRoot.Span - Pitch) / 2 / Pitch);
        var pieces = Enumerable.Range(-outer, 2 * outer + 1).Select(i => new Image("garage_shore") { FlipX = i % 2 != 0 }.Node);
        return Row(-Overlap, [.. pieces]);
    }

    static Node Cloud(float x, float y, float scale) =>
        new Image("map_cloud_1").Scaled(scale).Also(Tweener.Position(new(x - 24, y, 0), new(x + 24, y, 0), 9 * scale, LoopMode.Yoyo));

    static Node Yard(CarPortManager garage, CursorManager cursor)
    {
        foreach (var (index, bay) in Bays.Index())
        {
            var truck = Truck(grade: index + 1, onClick: () => Sound.Play(Clip.ButtonClick)).At(bay.X, bay.Y);
            truck.index = index;
            truck.m_sprIcon.FlipX = bay.X > 0;
            garage.m_MyFoodTruckList.Add(truck);
            cursor.Trucks.Add(truck.Node.Add(new TruckScript(truck)));
        }

        garage.combinespr.AddRange([Icon("fx_flash", 150).Hidden(), Icon("fx_ring", 220).Hidden(), Icon("kit_sparkle", 260).Hidden()]);
        cursor.mSprite = new Image { Enabled = false };
        return new Node("Yard")
            .With(garage.m_MyFoodTruckList.OrderByDescending(truck => truck.Node.LocalPosition.Y).Select(truck => truck.Node))
            .With(garage.combinespr)
            .With(cursor.With(cursor.mSprite));
    }

    static CarPortTruck Truck(int grade, Action onClick)
    {
        var picture = new Image { Pivot = new Vector2(0.5f, 0) };
        var truck = new CarPortTruck { m_sprIcon = picture };
        truck.SetInfo(new FoodTruckinfo { grade = grade });

        // Each parked truck breathes at its own pace, so that the yard never pulses as one.
        float breath = 1.7f + 0.13f * grade;
        truck.ani = new Animator()
            .State("Parked", new AnimationClip(breath, loop: true).ScaleY(picture, (0, 1), (breath / 2, 1.025f), (breath, 1)))
            .State("Idling", new AnimationClip(0.24f, loop: true).ScaleY(picture, (0, 1), (0.12f, 1.02f), (0.24f, 1)))
            .State("Driving", new AnimationClip(0.4f, loop: true).ScaleY(picture, (0, 0.96f), (0.2f, 1.05f), (0.4f, 0.96f)))
            .OnTrigger(CarPortTruck.Stopped, from: null, "Parked")
            .OnTrigger(CarPortTruck.Idling, from: null, "Idling")
            .OnTrigger(CarPortTruck.Moving, from: null, "Driving");
        return truck.Also(truck.ani, new Button(190, 150, onClick)).With(picture.At(0, -84));
    }

    static Node SaleButton(CarPortManager garage) => garage.SuperSaleIcon = Pressable(Icon("sale_text", 88), CarPortManager.supersalepop)
        .With((garage.saletime = Text("", Ink.Light with { Size = 20 }, 100)).At(0, -52));
}
