/*
 * Creates the ladder's popup and home icon and joins them to the scene. Install stores the popup
 * in the UiManager, through which the other classes open it, then builds the icon with its
 * presenter and registers ShowJewel for the tutorial that the entry point controller queues.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Hangs the purchase ladder's popup and its home icon on the main scene.</summary>
internal static class PurchaseLadderFeature
{
    public static void Install(SceneParts scene)
    {
        var layout = new PurchaseLadderLayout();
        scene.Overlays.Add(layout.With(scene.Ui._purchaseLadderPopup = new PurchaseLadderPopupView(layout)));
        InstallHomeIcon(scene);
        scene.Get<MainMenu>().Introduce(HomePageTutorials.PL_NOTIF, ShowJewel);
    }

    private static void InstallHomeIcon(SceneParts scene)
    {
        const float size = Theme.FeatureIconSize;
        var icon = Kit.FeatureIcon("PurchaseLadderButton", Art.ToucanMascot, "");
        var jewel = new Group { Alpha = 0 };
        icon.Face.Add(
            Kit.Picture(Art.Gem, 52)
                .Named("LadderJewel")
                .At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap)
                .With(jewel)
        );
        var highlight = Kit.Glyph(Art.Sunburst, size * 1.8f, Theme.Gold)
            .Named("LadderHighlight")
            .With(new RotateObject(20))
            .Hidden();
        // The slot's node starts hidden and appears when the presenter finds the player eligible;
        // the highlight inside it waits for ShowHighlight.
        scene
            .Get<HomeSlots>()
            .Place(HomeSlot.PurchaseLadder, new Node("PurchaseLadderIcon").Sized(size).Add(highlight, icon).Hidden());

        var view = new PurchaseLadderView(icon, jewel, highlight.Node);
        var presenter = new PurchaseLadderPresenter(
            view,
            scene.Ui,
            PurchaseLadderService.Instance,
            PurchaseLadderEntryPointController.Instance
        );
        scene.Managers.Add(view, new PurchaseLadderBootstrapper(presenter));
    }

    private static bool ShowJewel(MainMenu.IntroductionEnd finish)
    {
        // Must be set before the event is raised, because RefreshJewel reads the flag while
        // handling it.
        PurchaseLadderService.canShowNotif = true;
        PurchaseLadderEntryPointController.InvokeOnShowJewelNotif();
        finish(showNext: true);
        return true;
    }
}
