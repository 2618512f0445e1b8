/*
 * Checks the game's time rules: network time, the daily streak, hot-time rewards, the mission
 * period and a cooldown timer. The first two tests play a time server on a loopback UDP socket.
 * The others start the game at chosen times on a profile that an earlier run has left, so what one
 * start saves decides what the next one finds. The game's state is reached through statics, so a
 * value read after a start belongs to the session started last.
 */
using System.Net;
using System.Net.Sockets;
using static Glintmere.Tests.Core.CoreSession;

namespace Glintmere.Tests.Core;

public class TimeTests
{
    static GameData Player => GameManager.Instance.m_GameData;

    /// <summary>
    /// Replies are NTP packets whose last eight bytes hold the transmit time: seconds since 1900,
    /// then a binary fraction, so 80000000 is half a second. In the second row the 32-bit seconds
    /// have wrapped: 0000000A is ten seconds after 2036-02-07 06:28:16. The other rows fall back to
    /// the device: an empty stamp, a first byte in client mode (0x1B) rather than server mode
    /// (0x1C), and a packet cut to 44 bytes.
    /// </summary>
    [Theory]
    [InlineData(0x1C, 48, "E94C1A8080000000", "2024-01-12 20:07:28.500")]
    [InlineData(0x1C, 48, "0000000A00000000", "2036-02-07 06:28:26")]
    [InlineData(0x1C, 48, "0000000000000000", null)]
    [InlineData(0x1B, 48, "E94C1A8080000000", null)]
    [InlineData(0x1C, 44, "E94C1A8080000000", null)]
    public async Task The_time_comes_from_a_sound_server_reply_or_else_from_the_device(
        byte header, int length, string transmitTime, string? expected)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        byte[] reply = [header, .. new byte[39], .. Convert.FromHexString(transmitTime)];
        // Set going before GetNetworkTime, which returns the time itself rather than a task and so
        // needs its reply while it runs.
        var request = Answer(server, reply.AsMemory(0, length));
        Bare().Step();
        App.Settings.Set("TimeServer", $"localhost:{((IPEndPoint)server.Client.LocalEndPoint!).Port}");

        Assert.Equal(expected is null ? App.Clock.Utc : DateTime.Parse(expected), GameManager.GetNetworkTime());
        Assert.Equal([0x1B, .. new byte[47]], await request);
    }

    [Theory]
    [InlineData("127.0.0.1", "{0}:{1}")]
    [InlineData("::1", "[{0}]:{1}")]
    public async Task A_server_of_either_address_family_is_asked_on_a_socket_of_its_own(string address, string setting)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Parse(address), 0));
        byte[] reply = [0x1C, .. new byte[39], .. Convert.FromHexString("E94C1A8080000000")];
        var request = Answer(server, reply);
        Bare().Step();
        App.Settings.Set("TimeServer", string.Format(setting, address, ((IPEndPoint)server.Client.LocalEndPoint!).Port));

        Assert.Equal(new DateTime(2024, 1, 12, 20, 7, 28, 500), GameManager.GetNetworkTime());
        await request;
    }

    /// <summary>
    /// Rows cross a month, a year and a leap day. The last one has a day number one higher but a
    /// month later, so comparing days of the month alone would wrongly give 2.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31", "2026-02-01", 2)]
    [InlineData("2026-12-31", "2027-01-01", 2)]
    [InlineData("2028-02-28", "2028-02-29", 2)]
    [InlineData("2028-02-28", "2028-03-01", 1)]
    [InlineData("2026-03-05", "2026-03-05", 1)]
    [InlineData("2026-03-05", "2026-04-06", 1)]
    public void The_streak_grows_only_on_the_day_after(string firstVisit, string secondVisit, int streak)
    {
        var profile = ReturningPlayer();
        Visit(profile, firstVisit);
        Visit(profile, secondVisit);

        Assert.Equal(streak, Player.RetentionCount);
    }

    [Fact]
    public void Each_hot_time_window_offers_its_reward_once_a_day()
    {
        // All visits share this profile, so their order matters: the second 04:59 is refused
        // because the first took that window's reward. The last visit has the same day number and
        // hour as the one before it, a month later, and is offered again.
        var profile = ReturningPlayer();
        (string Time, bool Offered)[] visits =
        [
            ("2026-03-05 01:59", false), ("2026-03-05 04:59", true), ("2026-03-05 04:59", false), ("2026-03-05 05:00", false),
            ("2026-03-05 12:59", true), ("2026-03-05 21:59", true), ("2026-03-06 19:00", true), ("2026-04-06 19:00", true),
        ];

        Assert.Equal(visits, visits.Select(visit => (visit.Time, Visit(profile, visit.Time))));
    }

    [Fact]
    public void The_mission_period_renews_at_the_first_start_after_three_days()
    {
        var profile = ReturningPlayer();
        Visit(profile, "2026-03-05 15:00");
        SecurityPrefs.SetInt(StoreKey.NowMissionLevel, 3);
        SecurityPrefs.Save();

        // This start comes 2 days and 23 hours after the first and keeps the level. The next comes
        // at 3 days and 1 hour, resets it, and sets the new end three days after itself.
        Visit(profile, "2026-03-08 14:00");
        Assert.Equal(3, Player.NowMissionLevel);

        Visit(profile, "2026-03-08 16:00");
        Assert.Equal(0, Player.NowMissionLevel);
        Assert.StartsWith("2026/03/11 16:00", App.Store.GetString(StoreKey.MissionDay, ""));
    }

    [Fact]
    public void A_cooldown_outlives_a_restart_and_its_end_wraps_the_free_reward_ladder()
    {
        var profile = ReturningPlayer(() => SecurityPrefs.SetLong(StoreKey.FreeCoinTime, App.Clock.Local.AddHours(2).Ticks));
        var game = StartedUp(new() { Profile = profile });
        var timers = TimeManager.Instance;
        Player.FreeRewardnowindex = TableDataManager.Instance.m_FreeRewardlist.Count - 1;
        Assert.StartsWith("01:59:", timers.RefreshTimer(timers.m_freecointime, TimeManager.FreeCoinTimer));

        // Of two hours, 110 minutes pass, leaving just under ten; the text then starts with the
        // minutes, without hours.
        game.Clock.Jump(TimeSpan.FromMinutes(110));
        Assert.StartsWith("09:", timers.RefreshTimer(timers.m_freecointime, TimeManager.FreeCoinTimer));

        game.Clock.Jump(TimeSpan.FromMinutes(10));
        game.Wait(1.1f);
        Assert.Equal((false, 0), (timers.freecoinchk, Player.FreeRewardnowindex));
        // The default of -1 tells a stored zero from a missing entry.
        Assert.Equal(0, SecurityPrefs.GetLong(StoreKey.FreeCoinTime, -1));
    }

    /// <summary>Answers the first request with the reply and gives back what was asked.</summary>
    static async Task<byte[]> Answer(UdpClient server, ReadOnlyMemory<byte> reply)
    {
        var received = await server.ReceiveAsync();
        await server.SendAsync(reply, received.RemoteEndPoint);
        return received.Buffer;
    }

    /// <summary>Starts the app at that time; true when a hot-time reward is due.</summary>
    static bool Visit(MemoryFolder profile, string utc)
    {
        new GameSession(new() { Profile = profile, StartUtc = DateTime.Parse(utc) })
            .Step().Until(() => UI_Main.Instance.m_ProgressText.Text == "100%");
        // Without this save the next visit on the same profile could miss what this one changed.
        SecurityPrefs.Save();
        return GameManager.Instance.dailyrewardchk;
    }
}
