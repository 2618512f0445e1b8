namespace Glintmere.Services;

/// <summary>The latest transactions whose goods were granted, kept because the store may deliver one again.</summary>
static class PaidTransactions
{
    const int Kept = 20;
    const char Separator = '\n';

    static string[] Stored =>
        SecurityPrefs.GetString(StoreKey.PaidTransactions, "").Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public static bool Contains(string transactionId) => Stored.Contains(transactionId);

    public static void Add(string transactionId) =>
        SecurityPrefs.SetString(StoreKey.PaidTransactions, string.Join(Separator, Stored.Append(transactionId).TakeLast(Kept)));
}
