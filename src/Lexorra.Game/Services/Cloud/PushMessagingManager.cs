namespace Corvantis.Lexorra.Services;

/// <summary>Listens to the push service once the backend is up.</summary>
public sealed class PushMessagingManager : Component
{
    protected override void OnWake() => Node.SurvivesSceneChange = true;

    protected override void OnEnable() => GameEvents.OnBackendReady += OnBackendReady;

    protected override void OnDestroy()
    {
        GameEvents.OnBackendReady -= OnBackendReady;
        Device.Push.TokenReceived -= OnTokenReceived;
        Device.Push.MessageReceived -= OnMessageReceived;
    }

    private void OnBackendReady()
    {
        Device.Push.TokenReceived += OnTokenReceived;
        Device.Push.MessageReceived += OnMessageReceived;
    }

    // The token is a credential of the device, so it stays out of the log.
    private void OnTokenReceived(string token) => Logger.Log("Received a registration token");

    private void OnMessageReceived(PushMessage message) => Logger.Log("Received a new message from: " + message.From);
}
