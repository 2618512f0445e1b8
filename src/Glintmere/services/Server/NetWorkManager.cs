/*
 * Sends mail, coupon and backup requests through ZemTolvoRest and applies the replies to the
 * player's gold, popups and save. A request method wraps its arguments in a wire record and calls
 * Send, which subscribes Ack_Result for the length of one post; Ack_Result then picks the handler
 * by request id. The exchange is synchronous, so fields such as _uuid and mailDeleted can carry
 * state between a request and its handler. An exception thrown in a handler is caught and logged
 * by post, and does not reach the caller of the request.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glintmere.Services;

/// <summary>The six requests to the platform server (mail, coupons, backup) and what their replies do.</summary>
public sealed class NetWorkManager : Component
{
    static readonly JsonSerializerOptions Wire = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    string _uuid = "";
    bool mailDeleted;

    /// <summary>A value is the request's id, and its name the server's function.</summary>
    enum Request
    {
        /// <summary>
        /// The number is not sent: post only hands it back to Ack_Result. The name is sent, so
        /// renaming a member changes the request.
        /// </summary>
        getMailList = 0,
        sendMail = 1,
        deleteMail = 2,
        confirmCoupon = 3,
        userDataBackup = 4,
        userDataRestore = 5,
    }

    public static NetWorkManager instance { get; private set; } = null!;

    public void requestGetMailList() => Send(Request.getMailList, new MailList(Native_Brige.GetUUID(), listCount: 10, page: 1));

    public void requestSendMail()
    {
        var gift = JsonSerializer.Serialize(new Item_info(type: 3, grade: 0, value: 100000), Wire);
        Send(Request.sendMail, new Send_MailList("user2", "user1", "send mail test!!!!", confirmation: null, gift));
    }

    /// <summary>True when the server confirmed that the mail is gone.</summary>
    public bool requestDeleteMail(string? delmailid)
    {
        // Reset first, because a failed request does not reach the handler and an earlier true
        // would then pass for a confirmation.
        mailDeleted = false;
        Send(Request.deleteMail, new Del_Mail(delmailid));
        return mailDeleted;
    }

    public void Req_confirmCoupon(string coupon) => Send(Request.confirmCoupon, new Req_Coupon(coupon, Native_Brige.GetUUID()));

    public void Req_userDataBackup(string data)
    {
        // An empty text or an unusable key yields null here, so the exception reaches the caller
        // before anything is sent.
        var cipher = Encrypt.EncryptByteArray(Encoding.UTF8.GetBytes(data))
            ?? throw new ArgumentException("The backup is empty, or the backup key is not set.", nameof(data));
        Send(Request.userDataBackup, new Req_DataBackup(Native_Brige.GetUUID(), Convert.ToBase64String(cipher)));
    }

    public void Req_userDataRestore(string uuid)
    {
        // Kept before sending, because OnRestore runs inside Send and the reply does not name the
        // user.
        _uuid = uuid;
        Send(Request.userDataRestore, new Req_DataRestore(uuid));
    }

    public void GameQuit() => Native_Brige.Application_Quit();

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// ZemCrypt leaves its zero padding on the text, and the JSON reader would reject it. An error
    /// text or an empty reply fails to parse and throws as well.
    /// </summary>
    static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json.TrimEnd('\0'), Wire) ?? throw new JsonException("The reply holds no record.");

    /// <summary>
    /// Takes plain digits only: "1200" gives 1200, while null, "", "-5" and " 5" throw
    /// FormatException and a number beyond int throws OverflowException.
    /// </summary>
    static int Amount(string? digits) => int.Parse(digits ?? "", NumberStyles.None, CultureInfo.InvariantCulture);

    static void OnCoupon(Ack_Coupon reply)
    {
        var options = OpenPopup.Find<OptionPop>(PopupId.Options);
        if (reply.detail == 0)
        {
            // Parsed before the flag is set, so a malformed amount throws and leaves the flag as
            // it was.
            GameManager.Instance.m_coupongold = Amount(reply.item);
            GameManager.Instance.m_coupongoldechk = true;
            options?.Node.Get<Parent_Pop>()?.MoveToBottom();
            return;
        }

        // Codes 1 to 3 have a text of their own; another code, say 7, gives null and shows
        // nothing.
        int? refusal = reply.detail switch
        {
            1 => TextId.CouponUsed,
            2 => TextId.CouponExpired,
            3 => TextId.CouponInvalid,
            _ => null,
        };
        if (refusal is { } text)
            options?.ShowInInput(text);
    }

    static void OnBackup(Ack_DataBackup reply)
    {
        if (OpenPopup.LastWasAShop)
            return;

        if (reply.success)
            ServiceNotice.Show(TextId.SaveDone);
        else
            ServiceNotice.Show(TextId.SaveFailed, "1013");
    }

    void Send<T>(Request request, T record)
    {
        var rest = ZemTolvoRest.Instance;
        rest.OnTolvoResponse += Ack_Result;
        rest.post((int)request, request.ToString(), JsonSerializer.Serialize(record, Wire));

        // A request that failed never reached the handler, which would then take the next reply twice.
        rest.OnTolvoResponse -= Ack_Result;
    }

    void Ack_Result(int id, string resJson)
    {
        // Withdrawn before acting, because the mail list sends requests of its own from in here.
        ZemTolvoRest.Instance.OnTolvoResponse -= Ack_Result;
        switch ((Request)id)
        {
            case Request.getMailList:
                CollectMail(Read<Rev_mailList>(resJson));
                break;
            case Request.sendMail:
                Read<Rev_sendMail>(resJson);
                break;
            case Request.deleteMail:
                mailDeleted = Read<Rev_delMail>(resJson).success;
                break;
            case Request.confirmCoupon:
                OnCoupon(Read<Ack_Coupon>(resJson));
                break;
            case Request.userDataBackup:
                Loading.Instance.SetShow(false, LoadingType.Circle);
                OnBackup(Read<Ack_DataBackup>(resJson));
                break;
            case Request.userDataRestore:
                Loading.Instance.SetShow(false, LoadingType.Circle);
                OnRestore(Read<Ack_DataRestore>(resJson));
                break;
        }
    }

    void CollectMail(Rev_mailList reply)
    {
        foreach (var mail in reply.result ?? [])
        {
            // Parsed before the deletion, so a mail with a malformed amount stays on the server.
            // The exception also ends the loop, which leaves the later mails for another request.
            var gold = Amount(mail.item);

            // A mail that is still on the server would pay again with the next list.
            if (!requestDeleteMail(mail.mailId))
                continue;

            Wallet.AddGold(gold);
            // Saved mail by mail, since this one is already gone from the server and a failure at
            // the next must not cost its gold.
            SecurityPrefs.Save();
        }
    }

    void OnRestore(Ack_DataRestore reply)
    {
        // Checking the Base64 first keeps FromBase64String from throwing, which would end in
        // post's log without the notice below. A detail of "abc", for example, is not valid and
        // leads to LoadFailed.
        var record = reply is { success: true, detail: { } backup } && Base64.IsValid(backup)
            ? RestoredRecord.Parse(Encrypt.DecryptByteArray(Convert.FromBase64String(backup)))
            : null;
        if (record is null)
        {
            ServiceNotice.Show(TextId.LoadFailed, "1023");
            return;
        }

        // The save and the user id are replaced only once the record has parsed, and are saved
        // before the result is presented.
        RestoredRecord.Adopt(record);
        Native_Brige.SetUUID(_uuid);
        SecurityPrefs.Save();
        RestoredRecord.Present();
    }
}
