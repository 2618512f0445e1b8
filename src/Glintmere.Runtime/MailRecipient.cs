namespace Glintmere.Runtime;

/// <summary>The recipient of a mail link, read as a mail program that decodes it first would read it.</summary>
internal static class MailRecipient
{
    private const string Scheme = "mailto:";

    /// <summary>The decoded recipient of a mail link, or null for any other address.</summary>
    public static string? Of(string url)
    {
        if (!url.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return null;

        string recipient = url[Scheme.Length..];
        return Uri.UnescapeDataString(recipient.IndexOf('?') is var query and >= 0 ? recipient[..query] : recipient);
    }

    /// <summary>
    /// One address: a single '@' outside quotes, and no space, comma, semicolon, '?' or '&amp;' outside them that could part it
    /// into several or begin the mail's headers. A quoted name may hold any of those; nothing may hold a control character.
    /// </summary>
    public static bool IsOnePlainAddress(string address)
    {
        bool quoted = false, escaped = false;
        int ats = 0;
        foreach (char c in address)
        {
            if (char.IsControl(c))
                return false;
            if (escaped)
                escaped = false;
            else if (quoted)
                (quoted, escaped) = (c != '"', c == '\\');
            else if (c == '"')
                quoted = true;
            else if (c == '@')
                ats++;
            else if (char.IsWhiteSpace(c) || c is ',' or ';' or '?' or '&')
                return false;
        }

        return !quoted && ats == 1 && address[0] != '@' && address[^1] != '@';
    }
}
