/*
 * Tests the client of the platform server: mail, coupons, and the backup and restore of the
 * player's record. Each test has its own LoopbackServer and a session on the map, and the
 * constructor points that session's settings and transport at the server. A test queues answers
 * with Reply, calls a request on Client and checks the notice, the record or the bodies that
 * arrived. Replies are used up in order, so they must be queued in the order of the requests.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using static Glintmere.Tests.Services.ServiceRig;

namespace Glintmere.Tests.Services;

public sealed class PlatformServerTests : IDisposable
{
    const string Done = "{'success':true}";

    /// <summary>
    /// xUnit creates the class anew for each test case, so neither queued replies nor settings
    /// carry over. These fields are set before the constructor body, which needs both.
    /// </summary>
    readonly LoopbackServer server = new();
    readonly GameSession game = OnMap();

    public PlatformServerTests()
    {
        App.Settings.Set("Server", new JsonObject
        {
            ["Url"] = server.Url,
            ["Key"] = LoopbackServer.Key,
            ["BackupKey"] = "0123456789abcdef",
            ["BackupIV"] = "fedcba9876543210",
        });
        ZemTolvoRest.Instance.Transport = LoopbackServer.Transport;
        Native_Brige.SetUUID("me");
    }

    static NetWorkManager Client => NetWorkManager.instance;

    public void Dispose() => server.Dispose();

    [Fact]
    public void Requests_go_out_in_the_wire_format()
    {
        // No reply is queued, so each request gets an HTTP error; only what was sent matters here.
        Client.requestGetMailList();
        Client.requestSendMail();
        Client.requestDeleteMail("m1");
        Client.Req_confirmCoupon("a+é");
        Client.Req_userDataBackup("a");
        Client.Req_userDataRestore("you");

        // The server records the data deciphered, so plain JSON is expected. The length counts
        // characters of that JSON, 15 for the deleted mail, and the coupon shows that a plus and
        // an accented letter survive the form encoding.
        Assert.Equal(
            [
                Body("getMailList", """{"userId":"me","listCount":10,"page":1}"""),
                Body("sendMail", """{"senderName":"user2","reciverId":"user1","message":"send mail test!!!!","confirmation":null,"item":"{\"type\":3,\"grade\":0,\"value\":100000}"}"""),
                "serviceName=plumvolt&function=deleteMail&data={\"mailId\":\"m1\"}&length=15",
                Body("confirmCoupon", """{"coupon":"a+é","userId":"me"}"""),
                Body("userDataBackup", $$"""{"uid":"me","data":"{{Sealed("a")}}"}"""),
                Body("userDataRestore", """{"uid":"you"}"""),
            ],
            server.Bodies);

        static string Body(string function, string json) => $"serviceName=plumvolt&function={function}&data={json}&length={json.Length}";
    }

    [Fact]
    public void Only_a_mail_that_was_deleted_pays_and_an_earlier_failure_does_not_double_it()
    {
        // This request finds no reply and fails; it must not make the next list pay twice.
        Client.requestGetMailList();
        Reply("{'result':[{'mailId':'a','item':'1'},{'mailId':'b','item':'20'},{'mailId':'c','item':'300'},{'mailId':'d','item':'4000'},"
            + "{'mailId':'e','item':'lots'},{'mailId':'f','item':'50000'}]}", Done, "{'success':false}", null, Done);

        Client.requestGetMailList();

        // Mails a and d are deleted and pay 1 + 4000, b is refused and c meets an error. Two list
        // requests and four deletions make six bodies, so no deletion is sent for e, whose item is
        // not a number, or for f after it.
        Assert.Equal(4001, SecurityPrefs.GetInt(StoreKey.MyGold, 0));
        Assert.Equal(6, server.Bodies.Count);
    }

    [Theory]
    [InlineData("{'detail':0,'item':'500'}", 500, null)]
    [InlineData("{'detail':0,'item':'-5'}", 0, null)]
    [InlineData("{'detail':1,'item':'500'}", 0, TextId.CouponUsed)]
    [InlineData("{'detail':2}", 0, TextId.CouponExpired)]
    [InlineData("null", 0, null)]
    public void An_accepted_coupon_closes_the_settings_and_pays_and_a_refused_one_says_why(string reply, int gold, int? refusal)
    {
        Layer.Open(PopupId.Options);
        game.UntilPopup(PopupId.Options);
        Reply(reply);

        Client.Req_confirmCoupon("code");
        game.Wait(5);

        // The settings stay open exactly when nothing was paid, which includes the accepted coupon
        // with a negative item.
        Assert.Equal((gold, gold == 0), (Player.MyGold, Layer.IsShowing(PopupId.Options)));
        if (refusal is { } text)
            Assert.Contains(Layer.popup_list[PopupId.Options].GetAllInChildren<Label>(), label => label.Text == Text(text));
    }

    [Fact]
    public void A_backup_has_its_notices_and_a_restore_replaces_the_record_and_the_device_id()
    {
        Player.MyGold = 777;
        var backup = DataManager.Serialize(Player);
        // The live gold is reset after the backup text is made, so the 777 at the end can only
        // come from the restore.
        Player.MyGold = 0;
        Reply(Done, "{'success':false}", $"{{'success':true,'detail':'{Sealed(backup)}'}}");

        Client.Req_userDataBackup(backup);
        Assert.Equal(Text(TextId.SaveDone), game.Notice());
        Client.Req_userDataBackup(backup);
        Assert.Equal(Text(TextId.SaveFailed) + "1013", game.Notice());
        Client.Req_userDataRestore("you");
        Assert.Equal(Text(TextId.LoadDone), game.Notice());
        Assert.Equal((777, "you"), (SecurityPrefs.GetInt(StoreKey.MyGold, 0), Native_Brige.GetUUID()));
    }

    [Fact]
    public void A_restore_that_fails_keeps_the_record_and_the_device_id_and_says_so()
    {
        var record = Player;
        // The details fail at different depths: a sealed empty object, a sealed null, base64 that
        // was not sealed, and text that is not base64.
        foreach (var detail in new[] { Sealed("{}"), Sealed("null"), "AAAA", "not base64!" })
        {
            Reply($"{{'success':true,'detail':'{detail}'}}");
            Client.Req_userDataRestore("you");

            Assert.Equal(Text(TextId.LoadFailed) + "1023", game.Notice());
            Assert.Equal((record, "me"), (Player, Native_Brige.GetUUID()));
        }
    }

    [Theory]
    [InlineData("untrusted")]
    [InlineData("plain")]
    [InlineData("silent")]
    public void A_server_that_is_untrusted_unencrypted_or_silent_only_hides_the_overlay(string fault)
    {
        // Listens but never accepts, so the client can connect and then waits for a handshake that
        // does not come.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // The silent case has to sit out its limit, so it is short; the others get enough time to
        // fail for their own reason.
        App.Settings.Set("Server.TimeoutSeconds", fault == "silent" ? 0.2 : 10);
        // A new ZemTolvoRest supplies the default transport, which does not trust the loopback
        // certificate.
        if (fault == "untrusted")
            ZemTolvoRest.Instance.Transport = new ZemTolvoRest().Transport;
        else
            App.Settings.Set("Server.Url", fault == "plain" ? server.Url.Replace("https", "http") : $"https://{silent.LocalEndpoint}/");
        // Shown by hand, so that the failed request has an overlay to hide.
        Loading.Instance.SetShow(true);
        Reply(Done);

        Client.Req_userDataBackup("data");

        Assert.Empty(server.Bodies);
        Assert.False(Loading.Instance.m_isShow);
        Assert.Empty(Layer.popup_stack);
    }

    static string Sealed(string text) => Convert.ToBase64String(Encrypt.EncryptByteArray(Encoding.UTF8.GetBytes(text))!);

    /// <summary>
    /// Replies are written with single quotes, which become JSON quotes here, so their text cannot
    /// contain an apostrophe. A null passes through and makes the server answer with an error.
    /// </summary>
    void Reply(params string?[] replies)
    {
        foreach (var reply in replies)
            server.Replies.Enqueue(reply?.Replace('\'', '"'));
    }
}
