/*
 * Builds the badge, the bubble and both popups and hands them to the managers, whose fields for
 * them are null until then, so it must run before a level sets its items up.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the letter reveal and the gift bubble on the main scene.</summary>
internal static class LevelItemsFeature
{
    public static void Install(SceneParts scene)
    {
        var levels = scene.Get<LevelManager>();
        levels.adRewardLetterRevealInstance = LevelItemsLayout.Badge();
        levels.letterRevealPopup = LevelItemsLayout.LetterRevealPopup();
        scene.Ui.rewardPopupView = LevelItemsLayout.RewardPopup();

        scene.Get<LevelPageSlots>().Effects.Add(LevelItemsLayout.BubbleLane(out levels.giftBubbleRef));
        scene.Popups.Add(levels.letterRevealPopup, scene.Ui.rewardPopupView);
    }
}
