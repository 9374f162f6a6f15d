namespace Corvantis.Lexorra.Ads;

/// <summary>Ends the given layers above the banner while it shows, so that it covers nothing of theirs.</summary>
internal sealed class BannerStrip(params Node[] layers) : Component
{
    protected override void OnEnable() => Device.Ads.BannerStripChanged += Reserve;

    protected override void OnDisable() => Device.Ads.BannerStripChanged -= Reserve;

    private void Reserve(float height)
    {
        foreach (var layer in layers)
            layer.Stretched(0, 0, 0, height);
    }
}
