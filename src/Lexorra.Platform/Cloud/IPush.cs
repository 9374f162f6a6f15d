namespace Corvantis.Lexorra.Platform;

/// <summary>A message pushed to this device.</summary>
public sealed record PushMessage(string From, string Body);

/// <summary>The push-messaging service.</summary>
public interface IPush
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;
}
