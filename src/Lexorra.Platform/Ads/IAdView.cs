namespace Corvantis.Lexorra.Platform;

/// <summary>An ad that stays on screen beside the game.</summary>
public interface IAdView
{
    event Action? Loaded;
    event Action<AdInfo>? RevenuePaid;

    /// <summary>Its rectangle on the canvas.</summary>
    Rect Layout { get; }

    void Show();
    void Hide();
}
