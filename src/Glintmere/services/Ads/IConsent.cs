namespace Glintmere.Services;

/// <summary>The service that asks the player whether ads may be shown; it may answer on any thread.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    /// <summary>Finds out whether the player must be asked; answers with null, or with an error.</summary>
    void Update(string debugGeography, IReadOnlyList<string> testDevices, Action<string?> done);

    /// <summary>Answers with null once the form is answered or was not needed, or with an error.</summary>
    void ShowFormIfRequired(Action<string?> done);
}
