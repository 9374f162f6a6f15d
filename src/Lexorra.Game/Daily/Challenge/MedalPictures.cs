/*
 * Pairs each medal with its badge artwork; Bronze has no arm of its own and shares the default one
 * with undefined values.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>What each medal looks like.</summary>
internal static class MedalPictures
{
    public static Picture Icon(this Medal medal) =>
        medal switch
        {
            Medal.Crystal => Art.ChallengeCrystal,
            Medal.Gold => Art.ChallengeGold,
            Medal.Silver => Art.ChallengeSilver,
            _ => Art.ChallengeBronze,
        };
}
