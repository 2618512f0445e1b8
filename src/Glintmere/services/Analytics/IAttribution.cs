namespace Glintmere.Services;

/// <summary>The service that ties installs to the revenue and retention that they bring.</summary>
public interface IAttribution
{
    /// <summary>Sends an event; attribute values are texts, numbers, flags, and lists or records of them.</summary>
    void Track(string eventName, IReadOnlyDictionary<string, object>? attributes);
}
