/*
 * Builds the ticket event's popups and buttons and hands each to the parts of the scene that use
 * it. Install runs three steps that share nothing but the scene. The popups go to the UI's fields,
 * the scene's popups and the tutorial, the buttons to their slots and to the objects that drive
 * them.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Hangs the ticket event's popups and its two buttons on the main scene.</summary>
internal static class TicketsFeature
{
    public static void Install(SceneParts scene)
    {
        InstallPopups(scene);
        InstallHomeButton(scene);
        InstallLevelButton(scene);
    }

    private static void InstallPopups(SceneParts scene)
    {
        var view = new TicketPopupLayout();
        var handler = new TicketPopupHandler(view);
        view.Frame.Named("TicketPopup").With(handler).Hidden();
        scene.Get<Tutorial>().RegisterTicketPopup(view.Frame.Card, view.Action, handler.ToggleCloseButton);
        // Each argument is an assignment whose value is the popup itself, so the UI's field and
        // the scene's popups get the same instance.
        scene.Popups.Add(
            scene.Ui._ticketPopupHandler = handler,
            scene.Ui._ticketIntroPopup = TicketLayouts.Intro(),
            scene.Ui._ticketInfoPopup = TicketLayouts.Info()
        );
    }

    private static void InstallHomeButton(SceneParts scene)
    {
        var button = new TicketButton("TicketButton");
        var padlock = Kit.Picture(Art.Lock, 48).At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap);
        button.Icon.Face.Add(padlock);
        button.Icon.Clicked += scene.Get<MainMenu>().OnTicketButtonClicked;
        scene.Get<HomeSlots>().Place(HomeSlot.Tickets, button);
        scene.Managers.Add(new TicketEventButtonStateManager(button, padlock.Node));
    }

    private static void InstallLevelButton(SceneParts scene)
    {
        var button = new TicketButton("LevelTicketButton");
        scene.Get<LevelPageSlots>().Events.Add(button);
        // The slot, the header and the words container share this one button, so a change made
        // through one shows in the others.
        scene.Get<HeaderController>()._ticketEventButton = button;
        scene.Get<WordsContainer>().ticketButtonTransform = button;
    }
}
