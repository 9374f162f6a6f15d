/*
 * Puts a given node on the stage as an ad panel that starts hidden. Show and Hide both go through
 * SetVisible, which also tells the optional callback, and that is how a banner reports its strip
 * height.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>A placeholder that lies over the game and under the device's dialogs.</summary>
internal sealed class PlaceholderAdView : IAdView
{
    private readonly Stage _stage;
    private readonly Node _node;
    private readonly AdInfo _impression;
    private readonly Action<bool>? _visibilityChanged;

    public PlaceholderAdView(Stage stage, Node node, AdInfo impression, Action<bool>? visibilityChanged = null)
    {
        _stage = stage;
        _node = node.Hidden();
        _impression = impression;
        _visibilityChanged = visibilityChanged;
        node.SortingOrder = int.MaxValue - 1;
        node.SetParent(stage.Root);
        node.SurvivesSceneChange = true;
        // Posted, since nobody can subscribe to Loaded until the constructor has returned.
        stage.Post(() => Loaded.Raise());
    }

    public event Action? Loaded;
    public event Action<AdInfo>? RevenuePaid;

    public Rect Layout => _node.CanvasBounds;

    public void Show()
    {
        // A repeated Show pays nothing more, but Hide followed by Show pays again.
        if (_node.IsActive)
            return;
        SetVisible(true);
        _stage.Post(() => RevenuePaid.Raise(_impression));
    }

    public void Hide() => SetVisible(false);

    private void SetVisible(bool visible)
    {
        _node.SetActive(visible);
        _visibilityChanged?.Invoke(visible);
    }
}
