namespace Corvantis.Lexorra.Daily;

/// <summary>Puts the daily reward and the welcome bonus on the home page.</summary>
internal static class DailyRewardsFeature
{
    public static void Install(SceneParts scene)
    {
        var menu = scene.Get<MainMenu>();
        menu._dailyReward = () => scene.Popups.Add(DailyRewardLayout.Build());

        var icon = Kit.FeatureIcon("DailyRewardButton", Art.Gift, "Ready").Hidden();
        scene.Get<HomeSlots>().Place(HomeSlot.DailyReward, icon);
        scene.HomePage.Add(new DailyRewardEntry(icon, menu), WelcomeBonusLayout.Build());
    }
}
