/*
 * Gives the profile editor its avatar table, created once per GameManager.
 */
namespace Corvantis.Lexorra.Core;

public sealed partial class GameManager
{
    public readonly Avatars_SO avatars_SO = new();
}
