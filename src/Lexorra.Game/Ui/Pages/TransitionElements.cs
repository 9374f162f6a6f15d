namespace Corvantis.Lexorra.Ui;

/// <summary>One element of the level page, and how it comes in and goes out. Positions are anchored ones.</summary>
public sealed record TransitionElements(string name, Node rectTransform)
{
    private const float PunchStepSeconds = 0.15f;

    public float beginingPos { get; init; }
    public float stablePos { get; init; }

    /// <summary>The y to which it leaves, unless it is a punch or goes back the way it came.</summary>
    public float endingPos { get; init; }
    public float moveTime { get; init; } = 0.4f;
    public bool isVertical { get; init; }
    public bool isPunch { get; init; }
    public bool isOutTransitionReversed { get; init; }
    public Ease ease { get; init; } = Ease.OutCubic;

    internal Vector2 Place { get; } = rectTransform.AnchoredPosition;

    /// <summary>Pops in where it stands.</summary>
    public static TransitionElements Punch(string name, IElement element) =>
        new(name, element.Node) { isPunch = true, moveTime = PunchStepSeconds };

    /// <summary>Slides to where it stands from that far above (below, if negative), and leaves the same way.</summary>
    public static TransitionElements Vertical(string name, IElement element, float offset) =>
        Sliding(name, element, element.Node.AnchoredPosition.Y, offset) with
        {
            isVertical = true,
        };

    /// <summary>Slides to where it stands from that far to the right (left, if negative), and leaves the same way.</summary>
    public static TransitionElements Horizontal(string name, IElement element, float offset) =>
        Sliding(name, element, element.Node.AnchoredPosition.X, offset);

    private static TransitionElements Sliding(string name, IElement element, float place, float offset) =>
        new(name, element.Node)
        {
            stablePos = place,
            beginingPos = place + offset,
            isOutTransitionReversed = true,
        };
}
