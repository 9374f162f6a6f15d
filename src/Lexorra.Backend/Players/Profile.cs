namespace Corvantis.Lexorra.Backend;

/// <summary>How a player appears to others; the name and the avatar are absent until chosen.</summary>
internal sealed record Profile(
    string Id,
    string FantasyName,
    string? FullName,
    string? ClientImageId,
    string CreatedAt,
    string UpdatedAt
)
{
    public bool IsActive => true;
}
