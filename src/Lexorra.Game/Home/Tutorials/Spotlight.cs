/*
 * Dims the screen behind an introduction by fading in an input-blocking overlay and raising chosen
 * elements above it. Show records each element's sorting order before raising it, and Hide puts
 * the orders back. Show may be called again before Hide, as the guide does between its steps.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Dims the screen and blocks its controls, except for what is lifted and a skip button.</summary>
public sealed class Spotlight(Group overlay, Button skipTutorialButton)
{
    public const int GlowOrder = Layers.Tutorial + 1;
    public const int LiftedOrder = Layers.Tutorial + 2;
    public const int CardOrder = Layers.Tutorial + 10;

    private const float FadeSeconds = 0.25f;

    private readonly Dictionary<Node, int?> _restingOrders = [];

    /// <param name="skip">What the skip button does; without it there is no such button.</param>
    public void Show(Action? skip, params IEnumerable<IElement> lifted)
    {
        foreach (var element in lifted)
        {
            // TryAdd keeps the order from the first Show; a second one would otherwise record
            // LiftedOrder as the resting order.
            _restingOrders.TryAdd(element.Node, element.Node.SortingOrder);
            element.Node.SortingOrder = LiftedOrder;
        }
        Dim(true);
        OfferSkip(skip);
    }

    public void Hide()
    {
        foreach (var (node, order) in _restingOrders)
            node.SortingOrder = order;
        _restingOrders.Clear();
        Dim(false);
        OfferSkip(null);
    }

    private void Dim(bool isOn)
    {
        // Stops a fade-out under way, whose completion would switch off an overlay that has just
        // been shown again.
        overlay.KillTweens();
        overlay.BlocksInput = isOn;
        if (isOn)
            overlay.SetActive(true);
        if (overlay.Node.IsActive)
            overlay.FadeTo(isOn ? 1 : 0, FadeSeconds).OnComplete(() => overlay.SetActive(isOn));
    }

    private void OfferSkip(Action? skip)
    {
        // The button is shared by successive calls, so the earlier skip must go or one tap would
        // run both.
        skipTutorialButton.ClearClicked();
        TutorialLayout.PlaceSkip(skipTutorialButton, UiManager.Instance.CurrentPage == PageName.HomePage);
        skipTutorialButton.SetActive(skip is not null);
        skipTutorialButton.Clicked += skip;
        skipTutorialButton.Clicked += () => AudioManager.Instance.PlaySound(AudioName.Popups);
    }
}
