namespace Warden;

/// <summary>Where push messages would come in. On the desktop nothing carries them.</summary>
public static class PushMessages
{
    public static Signal<string> TokenReceived { get; } = new();

    /// <summary>Raised with the message's sender.</summary>
    public static Signal<string> MessageReceived { get; } = new();
}
