namespace Corvantis.Lexorra.Platform;

/// <summary>Sends web requests; every outcome, failure included, arrives as a reply on a later frame.</summary>
public interface IHttp
{
    void Send(HttpCall request, Action<HttpReply> done);
}
