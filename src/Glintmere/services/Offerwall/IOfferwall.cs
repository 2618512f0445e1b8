namespace Glintmere.Services;

/// <summary>The service on which a player earns currency by completing offers; the balance lives there.</summary>
public interface IOfferwall
{
    string Version { get; }

    void SetMaxLevel(int level);
    void Connect(string key, Action connected, Action<int, string> failed, Action<int, string> warned);
    void SetPrivacy(OfferwallPrivacy privacy);

    /// <summary>Asks for a placement's content; the listener hears of it from then on.</summary>
    IPlacement RequestPlacement(string name, IPlacementListener listener);

    /// <summary>Answers with the currency's name and the balance.</summary>
    void GetBalance(Action<string, int> done, Action<string> failed);

    /// <summary>Answers with the currency's name and what is left.</summary>
    void Spend(int amount, Action<string, int> done, Action<string> failed);
}

/// <summary>What the offerwall may do with the player's data.</summary>
public sealed record OfferwallPrivacy(string UsPrivacy, bool UserConsent, bool BelowConsentAge, bool SubjectToGdpr);
