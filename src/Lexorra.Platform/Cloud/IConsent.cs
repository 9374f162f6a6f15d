namespace Corvantis.Lexorra.Platform;

/// <summary>The consent flow that comes before any ad; each step answers with its error, or null.</summary>
public interface IConsent
{
    string ClientType { get; }
    void Update(Action<string?> done);
    void ShowFormIfRequired(Action<string?> done);
}

/// <summary>No data leaves the machine, so no form is ever required.</summary>
internal sealed class LocalConsent(Stage stage) : IConsent
{
    public string ClientType => nameof(LocalConsent);

    public void Update(Action<string?> done) => stage.Post(() => done(null));

    public void ShowFormIfRequired(Action<string?> done) => stage.Post(() => done(null));
}
