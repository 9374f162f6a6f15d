namespace Corvantis.Lexorra.Soak;

/// <summary>Where a damaged game can still find the player's progress.</summary>
internal enum Readable
{
    OwnCopy,
    ServerCopy,

    /// <summary>The server has a copy, but cannot be reached before the next start.</summary>
    ServerCopyLater,

    /// <summary>A first start.</summary>
    Nothing,
}
