namespace Corvantis.Lexorra.Events;

/// <summary>The player's profile on the game API.</summary>
public sealed class UserProfileUpdateDataVO
{
    public string? id;

    /// <summary>The name that the server made up.</summary>
    public string? fantasy_name;

    /// <summary>The name that the player chose.</summary>
    public string? full_name;

    /// <summary>The avatar's id; null until one is set.</summary>
    public string? client_image_id;
}
