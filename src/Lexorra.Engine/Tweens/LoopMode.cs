namespace Corvantis.Lexorra.Engine;

/// <summary>How a tween goes from one round to the next.</summary>
public enum LoopMode
{
    /// <summary>Every round begins at the start.</summary>
    Restart,

    /// <summary>Every other round runs backwards.</summary>
    Yoyo,
}
