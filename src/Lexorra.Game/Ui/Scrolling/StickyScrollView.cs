/*
 * Keeps one row of a scrolling list visible by lifting it out of the content and laying it over
 * the view. A placeholder takes the row's slot, so the list keeps its length and the row's natural
 * place can still be measured. On every scroll the row is moved to that place, held within the
 * view's edges. Detaching reverses the swap and parks the placeholder in the viewport. OnAttached
 * must have run before any row is attached, since it finds the scroll view.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>On a scroll view: keeps one of its rows in sight, at the edge once its place has scrolled away.</summary>
public sealed class StickyScrollView : Component
{
    public bool AddOneFrameDelayForCanvasRebuild;

    private readonly Node _placeholder = new Node("Placeholder").Hidden();
    private ScrollView _scrollRect = null!;
    private Node? _stickyElement;
    private Routine? _firstSetPositionDelay;
    private Action? _detachCallback;

    /// <summary>Pins the content's child at that index, after releasing any other.</summary>
    public void AttachStickyElement(int siblingIndex, Action? attachCallback = null, Action? detachCallback = null)
    {
        DetachStickyElement();
        // An index outside the list pins nothing, but the earlier row has been released by then.
        if (_scrollRect.Content.Children.ElementAtOrDefault(siblingIndex) is not { } element)
            return;

        // The swap copies the row's size and position, so the layout has to be up to date first.
        Node.RebuildLayout();
        (_stickyElement, _detachCallback) = (element, detachCallback);
        TakePlaceOf(element, _placeholder);
        element.SetParent(Node);
        // Anchored to the centre because OnScroll computes positions from the middle of this node.
        element.At(Anchor.Center);

        // With the delay the row stays hidden until the end of the frame, so it is not seen before
        // it has been placed. On an inactive node it is shown at once.
        if (AddOneFrameDelayForCanvasRebuild && Node.IsActiveInTree)
            _firstSetPositionDelay = StartRoutine(ShowAfterLayout(element.Hidden(), attachCallback));
        else
            Show(element, attachCallback);
    }

    public void DetachStickyElement()
    {
        // Stops a pending first showing, which would otherwise still run for a row that has been
        // released.
        _firstSetPositionDelay?.Stop();
        var element = _stickyElement;
        if (element is null)
            return;
        // Cleared before the callback runs, so a callback that detaches again finds nothing left
        // to release.
        _stickyElement = null;
        // A destroyed row cannot go back, but the placeholder must leave the content all the same,
        // or an empty slot would remain.
        if (!element.IsDestroyed)
            TakePlaceOf(_placeholder, element);
        _placeholder.Hidden().SetParent(_scrollRect.Viewport);
        _detachCallback?.Invoke();
    }

    public void SnapToStickedElement()
    {
        // Centres on the placeholder because the row itself is no longer part of the content.
        if (_stickyElement is not null)
            _scrollRect.CenterOn(_placeholder);
    }

    protected override void OnAttached()
    {
        _scrollRect = Node.Get<ScrollView>()!;
        _scrollRect.Viewport.Add(_placeholder);
        _scrollRect.Scrolled += OnScroll;
    }

    /// <summary>How far the middle of one node lies from the middle of another, in the units of that other.</summary>
    private static Vector2 SwitchAnchoredPosition(Node from, Node to) =>
        to.CanvasToLocal(from.CanvasBounds.Center) - to.Rect.Center;

    private void TakePlaceOf(Node leaving, Node coming)
    {
        // The index is read before the newcomer joins the content; the newcomer then takes it and
        // pushes the leaving node one place on.
        var index = leaving.SiblingIndex;
        coming.SetParent(_scrollRect.Content);
        coming.SiblingIndex = index;
        (coming.AnchorMin, coming.AnchorMax, coming.Pivot) = (leaving.AnchorMin, leaving.AnchorMax, leaving.Pivot);
        (coming.SizeDelta, coming.AnchoredPosition) = (leaving.SizeDelta, leaving.AnchoredPosition);
        coming.SetActive(true);
    }

    private IEnumerator ShowAfterLayout(Node element, Action? attachCallback)
    {
        yield return Wait.EndOfFrame;
        Show(element, attachCallback);
    }

    private void Show(Node element, Action? attachCallback)
    {
        element.SetActive(true);
        OnScroll(_scrollRect.NormalizedPosition);
        attachCallback?.Invoke();
    }

    /// <summary>
    /// Measures the placeholder rather than reading the argument, so Show can call it without any
    /// scrolling having happened.
    /// </summary>
    private void OnScroll(Vector2 scroll)
    {
        if (_stickyElement is null)
            return;
        var size = _stickyElement.Size = _placeholder.Size;
        var place = SwitchAnchoredPosition(_placeholder, Node);
        // The furthest the row's middle may lie from the view's middle. In a view 400 high a row
        // of 100 has a leeway of 150: a place at 230 is held at 150, flush with the edge, while
        // one at 90 is kept. Subtracting the row's own centre allows for a pivot that is not in
        // its middle.
        var leeway = (Node.Size - size) / 2;
        _stickyElement.AnchoredPosition = Vector2.Max(Vector2.Min(place, leeway), -leeway) - _stickyElement.Rect.Center;
    }
}
