/*
 * Turns random draws into clicks, drags, wheel turns and keys for the current game session. Act
 * picks one of these deeds and notes the line that it returns. Targets are named before the input
 * goes out, since the input may change what lies there. The draws come from the monkey's seeded
 * source, so adding, dropping or reordering one changes the rest of a replay.
 */
namespace Glintmere.Tools;

// What the monkey does with the pointer and the keys. Each deed returns its line of the trail.
public sealed partial class Monkey
{
    const int TriesPerName = 6;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Presses so far by node name, kept for the monkey's whole life, through new players and
    /// restarts.
    /// </summary>
    readonly Dictionary<string, int> presses = [];

    string ClickSomething()
    {
        var (point, name) = Target();
        game.Click(point);
        return $"click {name}";
    }

    string ClickAnywhere()
    {
        var (point, button) = (Anywhere(), random.Value < 0.2f ? PointerButton.Right : PointerButton.Left);
        string name = NameAt(point);
        game.Click(point, button);
        return $"{button} click on {name}";
    }

    string DoubleClick()
    {
        var (point, name) = Target();
        game.Click(point).Step(random.Range(0, 8)).Send(new InputEvent.Press(point, Clicks: 2), new InputEvent.Release(point));
        return $"double click {name}";
    }

    string Drag()
    {
        var from = Anywhere();
        var to = random.Value < 0.5f ? Anywhere() : from + 80 * random.InsideUnitCircle();
        string name = NameAt(from);
        // The only move goes halfway; the end point arrives with the release itself.
        game.Send(new InputEvent.Press(from), new InputEvent.Move((from + to) / 2)).Step(random.Range(0, 4));
        game.Send(new InputEvent.Release(to));
        return $"drag from {name} to {to}";
    }

    /// <summary>Keeps the button down while something else happens.</summary>
    string HoldDown()
    {
        var (point, name) = Target();
        game.Send(new InputEvent.Press(point));
        // The deed runs between press and release, and the release returns to the pressed point
        // even if the wheel has moved the pointer away.
        string meanwhile = random.Pick<Func<string>>([Back, Suspend, TurnWheel])();
        game.Step(Hesitation()).Send(new InputEvent.Release(point));
        return $"hold {name} during: {meanwhile}";
    }

    string TurnWheel()
    {
        int notches = random.Range(-30, 31);
        game.Send(new InputEvent.Move(Anywhere()), new InputEvent.Wheel(notches));
        return $"wheel {notches}";
    }

    string Back()
    {
        game.Press(Key.Escape);
        return "Escape";
    }

    string Type()
    {
        if (App.Scenes.Find<TextField>() is { } coupon)
        {
            game.Click(coupon).Send(new InputEvent.Typed(App.Settings.Text("CouponCode"))).Press(Key.Enter);
            return "type the coupon";
        }

        var key = random.Pick(Keys);
        // The key's name follows as typed text, so Escape arrives both as a key and as a word.
        game.Press(key).Send(new InputEvent.Typed($"{key}"));
        return $"key {key}";
    }

    string PlayMove()
    {
        if (!SensiblePlayer.FacesBoard)
            return ClickSomething();
        player.Move();
        return "the bot moves";
    }

    /// <summary>Something that a press would reach, with a liking for the names that have seldom had one.</summary>
    (Vector2 Point, string Name) Target()
    {
        // The lowest score comes first. A name without presses scores up to 1 and one with 99
        // presses up to 10, so the fresh name usually leads but not always. Grouping by name keeps
        // a crowd of like-named nodes from drowning the others.
        var areas = GameSession.RunningHitAreas().GroupBy(area => area.Node.Name)
            .OrderBy(alike => random.Value * MathF.Sqrt(1 + presses.GetValueOrDefault(alike.Key)))
            .SelectMany(alike => alike.OrderBy(_ => random.Value).Take(TriesPerName));
        if (areas.FirstOrDefault(GameSession.IsInFront) is not { } chosen)
            return (Anywhere(), "at random");

        presses[chosen.Node.Name] = presses.GetValueOrDefault(chosen.Node.Name) + 1;
        // The count goes to the chosen node, but the trail names what the hit test finds at its
        // centre.
        return (chosen.ScreenCentre, NameAt(chosen.ScreenCentre));
    }

    Vector2 Anywhere() => new(random.Range(0, App.Screen.Width), random.Range(0, App.Screen.Height));

    static string NameAt(Vector2 point) => $"{App.Input.HitAt(point)?.Node.Name ?? "nothing"} {point:0}";
}
