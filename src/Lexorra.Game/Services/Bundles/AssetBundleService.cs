namespace Corvantis.Lexorra.Remote;

/// <summary>Fetches bundles of pictures, from the cache when it holds that version, on pooled requests.</summary>
public sealed class AssetBundleService : BaseSingleton<AssetBundleService>
{
    private const int MaxIdleRequests = 5;

    private RequestPool<AssetBundleRequest> assetRequestPool = null!;

    public void Init()
    {
        Initialize();
        var bundleRequestContainer = new Node("AssetBundleRequestsContainer") { SurvivesSceneChange = true };
        Scene.Root.Add(bundleRequestContainer);
        assetRequestPool = new(bundleRequestContainer, "AssetBundleRequestObject", MaxIdleRequests);
    }

    /// <summary>Calls back only if the bundle arrives.</summary>
    public void FetchBundle(AssetBundleVO? bundleData, Action<ArtBundle> callback)
    {
        if (bundleData is not null)
            assetRequestPool.Take().InitRequest(bundleData, callback);
    }

    public void ReturnObjectToPool(AssetBundleRequest assetBundleRequest) =>
        assetRequestPool.Return(assetBundleRequest);
}
