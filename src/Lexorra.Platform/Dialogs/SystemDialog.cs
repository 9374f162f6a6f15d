namespace Corvantis.Lexorra.Platform;

/// <summary>One button of a system dialog.</summary>
public sealed record DialogChoice(string Label, Action? Chosen = null);

/// <summary>A question that the device, not the game, asks; the last choice is the highlighted one.</summary>
public sealed record SystemDialog(string Title, string Message, params DialogChoice[] Choices)
{
    /// <summary>Small print under the message.</summary>
    public string? Note { get; init; }

    /// <summary>
    /// The choice that the back key makes: the first that does nothing but close the dialog, or else the first, which
    /// is the one that declines. Null for a dialog without choices, which the back key simply closes.
    /// </summary>
    public DialogChoice? Cancel => Choices.FirstOrDefault(choice => choice.Chosen is null) ?? Choices.FirstOrDefault();
}
