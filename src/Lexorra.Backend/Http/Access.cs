namespace Corvantis.Lexorra.Backend;

/// <summary>What a request must carry to reach a path.</summary>
internal enum Access
{
    /// <summary>Nothing.</summary>
    Anyone,

    /// <summary>The game token.</summary>
    Game,

    /// <summary>The game token and the content token.</summary>
    Content,

    /// <summary>The game token and a session cookie.</summary>
    Player,

    /// <summary>The game token; a session cookie is optional, but must be valid when sent.</summary>
    PlayerOrGuest,
}
