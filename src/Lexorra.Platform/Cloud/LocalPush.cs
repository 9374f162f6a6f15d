using System.Security.Cryptography;

namespace Corvantis.Lexorra.Platform;

/// <summary>Issues a token once somebody listens for it, and delivers the messages that it is handed.</summary>
public sealed class LocalPush(Stage stage, Journal journal) : IPush
{
    private Action<string>? _tokenListeners;
    private bool _registered;

    public event Action<string>? TokenReceived
    {
        add
        {
            _tokenListeners += value;
            if (!_registered)
                stage.Post(IssueToken);
            _registered = true;
        }
        remove => _tokenListeners -= value;
    }

    public event Action<PushMessage>? MessageReceived;

    public void Deliver(PushMessage message) =>
        stage.Post(() =>
        {
            journal.Add("message", ("from", message.From));
            MessageReceived.Raise(message);
        });

    // The token is a credential, so the journal only notes that one was issued.
    private void IssueToken()
    {
        journal.Add("token_issued");
        _tokenListeners.Raise(RandomNumberGenerator.GetHexString(64, lowercase: true));
    }
}
