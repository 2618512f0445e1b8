namespace Glintmere.LocalServices;

/// <summary>Attribution events that go to the journal.</summary>
sealed class SimulatedAttribution(Journal journal) : Simulation("Attribution", journal), IAttribution
{
    public void Track(string eventName, IReadOnlyDictionary<string, object>? attributes) => Record(eventName, attributes);
}
