namespace Corvantis.Lexorra.Ui;

/// <summary>Brings the level page's elements in whenever the page is shown, and moves them out after a completed level.</summary>
public sealed class TransitionController : Component
{
    /// <summary>The element of this name is never moved out.</summary>
    public const string CoinsElement = "Coins";

    private const float LeaveDelay = 1.8f;
    private const float PunchScale = 1.1f;

    private readonly List<TransitionElements> transitionElements = [];
    private readonly List<Tween> _tweens = [];

    /// <summary>A punch element has popped in: the tray stands where it will stay.</summary>
    public static event Action? OnTransionComplete;

    /// <summary>Enabled, like the buttons, once the tray is in place.</summary>
    public Component? m_LetterLine { get; set; }

    public List<Button> _transitioningButtons { get; } = [];

    public void Add(TransitionElements element) => transitionElements.Add(element);

    public void BeginTransition()
    {
        StopTweens();
        foreach (var element in transitionElements)
            _tweens.Add(element.isPunch ? PopIn(element) : SlideIn(element));
    }

    public void EndTransition()
    {
        foreach (var element in transitionElements.Where(element => element.name != CoinsElement))
            _tweens.Add(Leave(element));
    }

    public void EnableButtons()
    {
        OnTransionComplete.Raise();
        m_LetterLine?.Enabled = true;
        _transitioningButtons.ForEach(button => button.Enabled = true);
    }

    protected override void OnEnable()
    {
        BeginTransition();
        GameEvents.OnLevelComplete += LeaveSoon;
    }

    protected override void OnDisable()
    {
        GameEvents.OnLevelComplete -= LeaveSoon;
        StopTweens();
    }

    private static Tween SlideIn(TransitionElements element)
    {
        // An element may have left along the other axis, so both coordinates are set.
        element.rectTransform.AnchoredPosition = element.isVertical
            ? element.Place with
            {
                Y = element.beginingPos,
            }
            : element.Place with
            {
                X = element.beginingPos,
            };
        return Slide(element, element.stablePos);
    }

    private static Tween Slide(TransitionElements element, float to) =>
        (
            element.isVertical
                ? element.rectTransform.MoveAnchoredYTo(to, element.moveTime)
                : element.rectTransform.MoveAnchoredXTo(to, element.moveTime)
        ).Ease(element.ease);

    private static Tween Leave(TransitionElements element) =>
        element switch
        {
            { isOutTransitionReversed: true } => Slide(element, element.beginingPos),
            { isPunch: true } => element.rectTransform.ScaleTo(0, element.moveTime),
            _ => element.rectTransform.MoveAnchoredYTo(element.endingPos, element.moveTime),
        };

    private Tween PopIn(TransitionElements element)
    {
        var node = element.rectTransform.Scaled(0);
        node.SetActive(true);
        return Tween
            .Sequence()
            .Append(node.ScaleTo(1, element.moveTime))
            .Append(node.ScaleTo(PunchScale, element.moveTime))
            .Append(node.ScaleTo(1, element.moveTime))
            .OnComplete(EnableButtons);
    }

    private void LeaveSoon() => _tweens.Add(Tween.After(LeaveDelay, EndTransition));

    private void StopTweens()
    {
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
    }
}
