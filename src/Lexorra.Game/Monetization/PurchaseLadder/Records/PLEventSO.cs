/*
 * Maps a theme to its title and four pictures, building a new record on each call; the last arm
 * serves Toucan and also a number that matches no theme, so a saved index out of range still gets
 * a full set of texts and art.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The title and pictures of one theme of the purchase ladder.</summary>
public sealed record PLEventSO(
    PLEventEnums eventName,
    string title,
    Picture headerImage,
    Picture milestoneImage,
    Picture eventImage,
    Picture completionEventImage
)
{
    public static PLEventSO Of(PLEventEnums theme) =>
        theme switch
        {
            PLEventEnums.Floral => new(
                theme,
                "Floral Festival",
                Art.FloralHeader,
                Art.FloralMilestone,
                Art.FloralToken,
                Art.FloralMascot
            ),
            PLEventEnums.Sheep => new(
                theme,
                "Sheep Meadow",
                Art.SheepHeader,
                Art.SheepMilestone,
                Art.SheepToken,
                Art.SheepMascot
            ),
            _ => new(theme, "Toucan Trail", Art.ToucanHeader, Art.ToucanMilestone, Art.ToucanToken, Art.ToucanMascot),
        };
}
