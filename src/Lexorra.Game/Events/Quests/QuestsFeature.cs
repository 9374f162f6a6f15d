/*
 * Wires the quest centre into the scene. Install creates the popup and the notice banner, then
 * adds a header button and a home tab that open the centre, and a card on the home page.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Hangs the quest centre, its banner and its entries on the main scene.</summary>
internal static class QuestsFeature
{
    public static void Install(SceneParts scene)
    {
        // Created first, because the popup and the RewardManager have to share the same coin
        // display.
        var coins = WalletLayout.PopupCoins();
        var popup = QuestPopupLayout.Build(coins);
        scene.Popups.Add(popup);
        scene.Toasts.Add(QuestNoticeLayout.Build());
        scene.Get<RewardManager>()._coinBarOfQuestCenterCoinRef = coins.Coin;

        // Both entries' dots join the popup's ClaimIndicators, which is why the two installers
        // return what they create.
        popup.ClaimIndicators.Add(InstallHeaderButton(scene).Dot);
        popup.ClaimIndicators.Add(InstallHomeTab(scene).Dot);
        InstallHomeCard(scene);
    }

    private static FeatureIcon InstallHeaderButton(SceneParts scene)
    {
        var button = Kit.FeatureIcon("QuestButton", Art.Scroll);
        button.Clicked += HeaderController.OpenQuestCenter;
        scene.Get<LevelPageSlots>().Events.Add(button);
        scene.Get<Tutorial>().RegisterQuestButton(button);
        // One assignment both stores the button in the HeaderController and returns it.
        return scene.Get<HeaderController>()._questCentreButton = button;
    }

    private static HomeTab InstallHomeTab(SceneParts scene)
    {
        var tab = scene.Get<HomeSlots>().Place(HomeSlot.Quests, new HomeTab("QuestsTab", Art.Scroll, "Quests"));
        tab.Clicked += HeaderController.OpenQuestCenter;
        return scene.Get<MainMenu>()._questsTab = tab;
    }

    private static void InstallHomeCard(SceneParts scene)
    {
        var menu = scene.Get<MainMenu>();
        var (card, handler) = QuestCardLayout.Build();
        card.Clicked += HomeScreenSurfaceHandler.OnSurfaceClicked;
        scene.Get<HomeSlots>().Place(HomeSlot.QuestCard, card).Clicked += menu.OnPlayButtonTapped;
        menu.With(handler);
    }
}
