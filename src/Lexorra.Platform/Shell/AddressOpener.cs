namespace Corvantis.Lexorra.Platform;

/// <summary>Hands web addresses, and nothing else, to the host's browser.</summary>
internal sealed class AddressOpener(Journal journal, Action<Uri>? open)
{
    public void Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Warning("Only http and https addresses can be opened.");
            return;
        }
        // A query can carry credentials.
        journal.Add("open_url", ("url", address.GetLeftPart(UriPartial.Path)));
        open?.Invoke(address);
    }
}
