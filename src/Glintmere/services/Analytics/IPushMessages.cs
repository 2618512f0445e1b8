namespace Glintmere.Services;

/// <summary>The service that delivers push messages to this device.</summary>
public interface IPushMessages
{
    event Action<string> TokenReceived;

    /// <summary>Carries the sender of the message.</summary>
    event Action<string> MessageReceived;
}
