namespace Corvantis.Lexorra.Remote;

/// <summary>Fetches bundles of pictures, from the cache when it holds that version, on pooled requests.</summary>
public sealed class AssetBundleService : BaseSingleton<AssetBundleService>
{
    private const int MaxIdleRequests = 5;

    private readonly Stack<AssetBundleRequest> assetRequestPool = [];
    private readonly Node bundleRequestContainer = new("AssetBundleRequestsContainer") { SurvivesSceneChange = true };

    public void Init()
    {
        Initialize();
        Scene.Root.Add(bundleRequestContainer);
    }

    /// <summary>Calls back only if the bundle arrives.</summary>
    public void FetchBundle(AssetBundleVO? bundleData, Action<ArtBundle> callback)
    {
        if (bundleData is null)
            return;

        if (!assetRequestPool.TryPop(out var request))
            bundleRequestContainer.Add(request = new AssetBundleRequest().Named("AssetBundleRequestObject"));
        request.SetActive(true);
        request.InitRequest(bundleData, callback);
    }

    public void ReturnObjectToPool(AssetBundleRequest assetBundleRequest)
    {
        if (assetRequestPool.Count < MaxIdleRequests)
            assetRequestPool.Push(assetBundleRequest.Hidden());
        else
            assetBundleRequest.Node.Destroy();
    }
}
