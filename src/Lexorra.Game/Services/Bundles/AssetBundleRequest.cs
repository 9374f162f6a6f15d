namespace Corvantis.Lexorra.Remote;

/// <summary>One bundle on its way from the cache or the server.</summary>
public sealed class AssetBundleRequest : Component
{
    public void InitRequest(AssetBundleVO assetBundle, Action<ArtBundle> onRequestComplete)
    {
        var (name, hash) = (assetBundle.BundleName, assetBundle.BundleHash);
        Log.Info(
            Device.Bundles.IsCached(name, hash)
                ? "AssetBundle is already cached. Loading from cache."
                : "AssetBundle not cached. Downloading from server..."
        );
        Device.Bundles.Load(
            GetUrl(assetBundle.BundleUrl),
            name,
            hash,
            bundle => Finish(name, bundle, onRequestComplete)
        );
    }

    private static string GetUrl(string baseUrl) => baseUrl.Replace("{0}", SaveNameStrings.Android);

    private void Finish(string name, ArtBundle? bundle, Action<ArtBundle> onRequestComplete)
    {
        AssetBundleService.Instance.ReturnObjectToPool(this);
        if (bundle is null)
        {
            Logger.Log("::Bundle == null");
            return;
        }

        onRequestComplete(bundle);
        Logger.Log("::Callback fired for FetchBG()");
        Logger.Log($"::AssetBundleService::Fetched \"{name}\" Sucessfully");
    }
}
