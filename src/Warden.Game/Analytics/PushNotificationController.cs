namespace Warden;

/// <summary>Listens for push messages.</summary>
public sealed class PushNotificationController : Component
{
    public bool DontDestroyOnLoad { get; init; } = true;

    protected override void OnEnable()
    {
        // The token is a secret, so it is neither logged nor stored.
        Listen(PushMessages.TokenReceived, _ => { });
        Listen(PushMessages.MessageReceived, sender => Log.Debug($"Received a new message from: {sender}"));
    }

    protected override void OnStart()
    {
        if (DontDestroyOnLoad)
            Node.Persist();
    }
}
