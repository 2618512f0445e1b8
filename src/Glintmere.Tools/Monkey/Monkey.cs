namespace Glintmere.Tools;

/// <summary>Does at random whatever a player, a device or a service might do to the app. The seed decides everything.</summary>
public sealed partial class Monkey
{
    const int InputsPerProfile = 1500;
    const int InputsPerProbe = 150;
    const int SecondsToSettle = 8;
    const int TrailLength = 40;

    readonly RandomSource random;
    readonly Coverage coverage;
    readonly Outages outages;
    readonly Queue<string> trail = new();

    Func<string>[] deeds = [];
    StartingPoint start = null!;
    MemoryFolder profile = null!;
    Ledger ledger = null!;
    GameSession game = null!;
    SensiblePlayer player = null!;

    public Monkey(int seed, Coverage coverage)
    {
        random = new RandomSource(seed);
        outages = new Outages(random);
        this.coverage = coverage;
    }

    public int Inputs { get; private set; }

    /// <summary>The player at the start, and the last inputs with the screen that each met.</summary>
    public IEnumerable<string> Trail => trail.Prepend($"{start}");

    /// <summary>Gives one input, lets some time pass and checks the player's holdings.</summary>
    /// <exception cref="SessionException">The game threw, lost something or trapped the player.</exception>
    public void Act()
    {
        if (Inputs++ % InputsPerProfile == 0)
            TakeOverNewPlayer();

        coverage.Count();
        string situation = $"{Inputs} (step {App.Clock.Frame}; {SensiblePlayer.Whereabouts})";
        string deed = "the input that failed";
        try
        {
            deed = random.Pick(deeds)();
        }
        finally
        {
            Note($"{situation}: {deed}");
        }

        game.Step(Hesitation());
        ledger.Check();
        if (App.HasQuit)
            Note(Quit());
        if (Inputs % InputsPerProbe == 0)
            Probe();
    }

    /// <summary>Hands over to a sensible player, who must find the board sound, and be able to play on and to reach the map.</summary>
    public void Probe()
    {
        Note($"a sensible player takes over ({SensiblePlayer.Whereabouts})");
        Expect(() => SensiblePlayer.FacesBoard ? RestCheck.CellFaults(new BoardView()).FirstOrDefault() : null);
        if (random.Value < 0.6f)
            player.ReachNextMove();

        player.ReachMap();
        ledger.Check();
        Expect(() => SensiblePlayer.FacesMap ? Ledger.MapFault() : null);
        if (random.Value < 0.4f)
            player.ReachNextMove();
    }

    /// <summary>Gives whatever is still moving some time to settle before a fault counts.</summary>
    void Expect(Func<string?> findFault)
    {
        for (int waited = 0; findFault() is { } fault; waited++)
        {
            if (waited == SecondsToSettle)
                throw new SessionException($"{fault} ({SensiblePlayer.Whereabouts}).");
            game.Wait(1);
        }
    }

    // Most faults hide in the few steps during which something opens or closes, so many inputs follow hard on the last.
    int Hesitation() => random.Value switch
    {
        < 0.3f => random.Range(0, 3),
        < 0.95f => random.Range(3, 30),
        _ => random.Range(30, 300),
    };

    void TakeOverNewPlayer()
    {
        trail.Clear();
        deeds = DrawHabits();
        start = StartingPoint.Draw(random);
        (profile, ledger) = (start.MakeProfile(), new Ledger());
        Boot(start.Utc);
    }

    /// <summary>Each deed as often as its weight, made rare or common for this player: an even mix never lingers anywhere.</summary>
    Func<string>[] DrawHabits()
    {
        (int Weight, Func<string> Do)[] usual =
        [
            (400, ClickSomething), (40, ClickAnywhere), (50, DoubleClick), (40, Drag), (15, HoldDown), (10, TurnWheel), (40, Back),
            (10, Type), (120, PlayMove), (120, Hurry), (15, Suspend), (6, JumpClock), (20, outages.Change), (2, FillDisk),
            (4, MakeAdsDue), (2, Quit), (2, Kill),
        ];
        return [.. usual.SelectMany(deed => Enumerable.Repeat(deed.Do, deed.Weight * random.Pick([1, 4, 4, 12])))];
    }

    void Boot(DateTime utc)
    {
        game = new GameSession(new()
        {
            Seed = random.Range(0, int.MaxValue),
            Profile = profile,
            Locale = start.Locale,
            StartUtc = utc,
            Configure = outages.Apply,
        });
        player = new SensiblePlayer(game, new GreedyPolicy(random.Range(0, int.MaxValue)));
        Prices.Watch(game);
        game.Step();
    }

    void Note(string line)
    {
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
