namespace Glintmere.Services;

/// <summary>The values that the makers can change without shipping a new version.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches the values anew, past any cache; answers with null, or with the status of the failure.</summary>
    void Fetch(Action<string?> done);

    /// <summary>Makes the fetched values the ones that <see cref="Text"/> reads; answers with the time of their fetch.</summary>
    void Activate(Action<DateTime> done);

    /// <summary>The active value of a key, empty when it has none.</summary>
    string Text(string key);
}
