namespace Corvantis.Lexorra.Home;

/// <summary>One showing of an introduction: its card, the control that it is about, and what goes with them.</summary>
internal sealed record Intro(PowerTutorialController Card, Button Control, bool CanSkip)
{
    /// <summary>What stays bright: the control, or something around it.</summary>
    public IElement Lifted { get; init; } = Control;

    /// <summary>The OK button's name in the analytics.</summary>
    public string OkName { get; init; } = "";

    public Action? Shown { get; init; }
    public Action<IntroEnd>? Ended { get; init; }
}
