/*
 * Holds one combined delegate per event, so a notice reaches its observers in the order they
 * registered, on the caller's thread.
 */
namespace Glintmere.Core;

/// <summary>The notice bus, by which a popup tells whoever cares that it came or went.</summary>
public static class EventManager
{
    static readonly Dictionary<EventEnum, ObjectCallback> multiObjEventMap = [];

    public static void Register(EventEnum eventType, ObjectCallback observer) =>
        multiObjEventMap[eventType] = multiObjEventMap.GetValueOrDefault(eventType) + observer;

    public static void Remove(EventEnum eventType, ObjectCallback observer)
    {
        // Removing the last observer leaves null, so the entry goes too.
        if (multiObjEventMap.GetValueOrDefault(eventType) - observer is { } others)
            multiObjEventMap[eventType] = others;
        else
            multiObjEventMap.Remove(eventType);
    }

    public static void Notify(EventEnum eventType, params object[] data)
    {
        Log.Info(string.Join(", ", [$"Event Notify::{eventType}", .. data]));
        // An event without observers has no entry and is only logged.
        multiObjEventMap.GetValueOrDefault(eventType)?.Invoke(data);
    }
}
