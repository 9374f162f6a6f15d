/*
 * Exercises the popups, the toast and the quit question in a running game, mainly how they react
 * to the back key, to swipes and to the end of a level. Popups are opened through UiManager or
 * GenericPopup inside game.Do and then answered by clicks or Escape. What shows, the reported open
 * and close reasons and the recorded open_url calls tell the outcome. Since popups and toasts move
 * and expire with time, the waits between steps are part of what is tested.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class SystemPopupTests
{
    [Fact]
    public void The_back_key_closes_one_popup_a_second_and_then_offers_to_quit()
    {
        using var game = TestGame.Start(level: 2);
        game.Click("SettingsButton");
        game.Do(() => UiManager.Instance.DisplayNoInternetPopup("Shop Page"));
        game.Wait(0.5f);

        // Two presses half a second apart close just one popup: the settings under it must survive
        // the second press.
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        game.Escape();
        Assert.Equal((false, true), (game.Shows("NoInternetPopup"), game.Shows("SettingsPopup")));
        // A close by the back key is reported with an empty reason, whereas a button adds its own
        // text, such as "Ok Button Tapped".
        Assert.Equal(["Open: Shop Page", "Close: "], game.PopupReports("No Internet Popup"));

        game.Escape();
        Assert.Equal((false, false), (game.Shows("SettingsPopup"), game.Shows("QuitPopup")));
        // With no popup left, the same key opens the quit question. The previous press closed the
        // settings without opening it as well.
        game.Escape();
        game.Click("Continue");
        game.Wait(0.5f);
        Assert.False(game.Shows("QuitPopup") || game.Stage.QuitRequested);

        game.Escape();
        game.Click("Quit");
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void A_swipe_refuses_popups_and_the_back_key_but_only_delays_the_update()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            // While this flag is set, the no-internet popup is dropped for good, but the update
            // popup is kept and appears once the flag is cleared.
            StaticData.IsInteracting = true;
            UiManager.Instance.DisplayNoInternetPopup("Shop Page");
            UiManager.Instance.ShowPushUpdatePopup(AppUpdateEnum.OPTIONAL_UPDATE, "file:///bin/sh");
        });
        game.Escape();
        Assert.DoesNotContain(["NoInternetPopup", "UpdatePopup", "QuitPopup"], game.Shows);

        game.Do(() => StaticData.IsInteracting = false);
        game.Click("Update");
        // The address given above is a file path and not a web page, so the click on Update must
        // open nothing.
        Assert.Empty(game.Device.Records.System.Named("open_url"));
        game.Click("Later");
        game.Wait(0.5f);
        Assert.DoesNotContain(["NoInternetPopup", "UpdatePopup", "QuitPopup"], game.Shows);
    }

    [Fact]
    public void A_forced_update_leads_to_the_store_and_cannot_be_dismissed()
    {
        const string update =
            """{"updateUrl":"https://store.example.com/x","targetVersions":["1.0.0"],"isForceUpdate":true}""";
        using var game = TestGame.Start(new TestSetup { Level = 2, Remote = { ["app_update"] = update } });

        game.Click("Update");
        game.Escape();

        Assert.Single(game.Device.Records.System.Named("open_url"));
        // After the store was opened and Escape pressed, the popup still stands with its Update
        // button and offers no "Later".
        Assert.Equal((true, false), (game.CanClick("Update"), game.CanClick("Later")));
    }

    [Fact]
    public void Escape_closes_a_shop_opened_as_the_level_ended_and_not_the_page_behind_it()
    {
        using var game = TestGame.StartInLevel(3);
        foreach (var word in game.Answers)
            game.Swipe(word);
        // The shop opens right after the last word, while the level is still ending. The long wait
        // lets the level finish underneath, so that Escape finds both a popup and a new page to
        // act on.
        game.Do(() => UiManager.Instance.shopHandler.OpenPopup("Coin Bar"));
        game.Wait(15);
        Assert.True(game.Sees("Pocket Change") && game.Read(() => StaticData.IsLevelComplete));

        game.Escape();

        Assert.False(game.Sees("Pocket Change"));
        Assert.Equal(PageName.PseudoHomePage, game.Page);
    }

    [Fact]
    public void A_popup_left_by_a_completed_level_still_closes_and_home_hears_of_it_a_moment_later()
    {
        using var game = TestGame.Start(level: 2);
        List<string> heard = [];
        game.Do(() =>
        {
            UiManager.Instance.DisplayNoInternetPopup("Shop Page");
            // This empties the popup stack without hiding anything: IsDisplayingPopup turns false
            // while the popup stays on screen with a working OK button.
            UiManager.Instance.CloseAllPopups();
            GameEvents.OnBackToHomeFromLevel += () => heard.Add("home");
        });
        Assert.False(game.Read(() => UiManager.Instance.IsDisplayingPopup));

        game.Click("OK");
        // The home event is not raised within the click itself but some moments later, so code
        // that relies on it must not expect it at once.
        Assert.Empty(heard);
        game.Wait(0.5f);

        Assert.Single(heard);
        Assert.False(game.Shows("NoInternetPopup"));
        Assert.Equal("Close: Ok Button Tapped", game.PopupReports("No Internet Popup")[^1]);
    }

    [Theory]
    [InlineData("Yes", "confirm close")]
    [InlineData("No", "cancel close")]
    [InlineData("GenericPopup/CloseButton", "close")]
    public void A_generic_popup_tells_its_answer_once_and_goes(string button, string expected)
    {
        using var game = TestGame.Start(level: 2);
        List<string> calls = [];
        game.Do(() =>
        {
            var popup = GenericPopup.Show("", "Go on?");
            popup.SetButtonText("Yes", "No");
            popup.OnConfirmAction = () => calls.Add("confirm");
            popup.OnCancelAction = () => calls.Add("cancel");
            popup.OnCloseBtnAction = () => calls.Add("close");
            // CloseClicked is itself part of the close action here. That "close" still appears
            // once in the result shows that the call does not set the action off again.
            popup.OnCloseBtnAction += popup.CloseClicked;
        });

        game.Click(button);
        game.Wait(0.5f);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.False(game.Sees("Go on?"));
    }

    [Fact]
    public void A_second_toast_takes_over_the_first_one_s_time()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() => UiManager.Instance.ShowToasterText("First toast"));
        game.Wait(1);
        game.Do(() => UiManager.Instance.ShowToasterText("Second toast"));
        game.Wait(0.9f);
        // About 1.9 seconds after the first toast, the second one shows in its place. Half a
        // second later it is gone, only some 1.4 seconds after it came, so it ran on the first
        // one's time. The third toast, shown alone, still stands after 1.9 seconds.
        Assert.Equal((false, true), (game.Sees("First toast"), game.Sees("Second toast")));

        game.Wait(0.5f);
        Assert.False(game.Sees("Second toast"));

        game.Do(() => UiManager.Instance.ShowToasterText("Third toast"));
        game.Wait(1.9f);
        Assert.True(game.Sees("Third toast"));
    }

    [Fact, Trait("Category", "Screens")]
    public void Each_system_message_shows_its_words()
    {
        using var game = TestGame.Start(level: 2);
        Show(
            "toast",
            "Mission accomplished",
            () => UiManager.Instance.ShowToasterText("Mission accomplished! See you tomorrow for the next challenge!")
        );
        game.Wait(2);
        Show("no-internet", "Check your connection", () => UiManager.Instance.DisplayNoInternetPopup("Shop Page"));
        game.Escape();
        Show("quit", "Leaving?", () => UiManager.Instance.DisplayQuitConfirmationPopup());
        game.Escape();
        Show("update", "new version", () => UiManager.Instance.ShowPushUpdatePopup(AppUpdateEnum.OPTIONAL_UPDATE, ""));
        game.Escape();
        Show("notification-invitation", "+100", () => UiManager.Instance.CollectCoinsOnNotification());
        game.Escape();
        Show(
            "generic",
            "did not go through",
            () => GenericPopup.Show("", GameManager.Instance.GetGenericPoppupData(0)!.BodyText).SetImage(Art.Warning)
        );

        // Waits for the words before taking the picture, so the message is there when it is drawn.
        // The caller has to clear one message before the next: by Escape for popups, by waiting
        // for the toast.
        void Show(string picture, string words, Action open)
        {
            game.Do(open);
            game.WaitForText(words);
            game.Picture(picture);
        }
    }
}
