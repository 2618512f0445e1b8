/*
 * Gives the JSON bodies that NetWorkManager writes for its requests and reads from the replies. A
 * nullable member of a reply is null when the server leaves it out, so its reader has to cope with
 * that.
 */
namespace Glintmere.Services;

// The platform server's requests and replies. Member names and their order are the wire format.
sealed record MailList(string userId, int listCount, int page);

sealed record Send_MailList(string senderName, string reciverId, string message, string? confirmation, string item);

/// <summary>
/// Travels as JSON text inside Send_MailList.item, not as a nested object.
/// </summary>
sealed record Item_info(int type, int grade, int value);

sealed record Del_Mail(string? mailId);

sealed record Req_Coupon(string coupon, string userId);

sealed record Req_DataBackup(string uid, string data);

sealed record Req_DataRestore(string uid);

sealed record Rev_mailList(List<Rev_Mail>? result);

sealed record Rev_Mail(string? mailId, string? message, string? sender, string? confirmation, string? item);

sealed record Rev_sendMail(bool success);

sealed record Rev_delMail(bool success);

sealed record Ack_Coupon(bool success, int detail, string? item);

sealed record Ack_DataBackup(bool success, int info, string? detail);

sealed record Ack_DataRestore(bool success, int info, string? detail);
