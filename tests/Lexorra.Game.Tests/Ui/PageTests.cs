/*
 * Checks how pages replace one another, how the back key moves between them and how a page's
 * elements leave and return. The first three tests open real pages through PageSwitcher or a
 * manager and read which one is current. The last builds a small page of its own around a
 * TransitionController, because known start positions make the end positions exact.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class PageTests
{
    [Fact]
    public void One_page_shows_at_a_time_and_every_opening_is_announced()
    {
        using var game = TestGame.Start(level: 8);
        List<string> changes = [];
        game.Do(() => UiManager.OnPageChanged += (previous, current) => changes.Add($"{previous} > {current}"));

        game.Do(() => PageSwitcher.Instance.OpenPage(PageName.MapPage));
        // Opening the page that already shows is announced too, as "MapPage > MapPage", so
        // listeners must cope with equal pages.
        game.Do(() => PageSwitcher.Instance.OpenPage(PageName.MapPage));
        game.Wait(0.5f);
        Assert.Equal(["MapPage"], ShownPages());
        Assert.Equal(1, game.Read(() => Scene.FindByName("MapPage")!.Get<Group>()!.Alpha));

        game.Escape();
        Assert.Equal(["HomePage"], ShownPages());
        Assert.Equal(["HomePage > MapPage", "MapPage > MapPage", "MapPage > HomePage"], changes);

        // Works because the page nodes carry the names of the PageName values.
        IEnumerable<string> ShownPages() => Enum.GetNames<PageName>().Where(game.Shows);
    }

    [Fact]
    public void The_back_key_is_dead_on_the_first_level()
    {
        using var game = TestGame.Start();
        game.Do(() => PageSwitcher.Instance.OpenPage(PageName.LevelPage));

        game.Escape();

        Assert.Equal(PageName.LevelPage, game.Page);
    }

    [Fact]
    public void The_calendar_stays_the_page_until_the_back_key_closes_the_last_popup()
    {
        using var game = TestGame.Start(level: 2);
        // The popup opens over the calendar in the same step, so the first press takes the popup
        // and the second the calendar.
        game.Do(() =>
        {
            DailyChallengeManager.Instance.DailyChallengeSelectDate();
            UiManager.Instance.DisplayNoInternetPopup("DC Calendar play button pressed");
        });

        game.Escape();
        Assert.Equal(PageName.DailyChallengeCalender, game.Page);
        game.Escape();
        Assert.Equal(PageName.HomePage, game.Page);
    }

    [Fact]
    public void Level_elements_leave_but_for_the_coins_and_come_back_to_their_places()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            // The letter line starts disabled, so finding it enabled later proves that the opening
            // transition ran. Nothing calls BeginTransition before that check: adding the page to
            // the scene is enough.
            var transition = new TransitionController { m_LetterLine = new Group { Enabled = false } };
            Node tray = new("TestTray"),
                side = new Node("TestSide").At(50, 60),
                coins = new Node("TestCoins").At(0, 70);
            transition.Add(TransitionElements.Punch("Tray", tray));
            transition.Add(
                TransitionElements.Horizontal("Side", side, 300) with
                {
                    isOutTransitionReversed = false,
                    endingPos = -900,
                }
            );
            transition.Add(TransitionElements.Vertical("Coins", coins, 300));
            Scene.Root.Add(transition.Named("TestPage").Add([tray, side, coins]));
        });
        game.Wait(1);
        Assert.True(game.Read(() => Scene.FindByName("TestPage")!.Get<TransitionController>()!.m_LetterLine!.Enabled));

        game.Do(() => Scene.FindByName("TestPage")!.Get<TransitionController>()!.EndTransition());
        game.Wait(1);
        // The tray shrinks to scale 0 and the coins stay at (0, 70). Side goes from (50, 60) to
        // (50, -900): its endingPos lands in Y and X is kept, although the element was made with
        // Horizontal.
        Assert.Equal((0, new Vector2(50, -900), new Vector2(0, 70)), State());

        game.Do(() => Scene.FindByName("TestPage")!.Get<TransitionController>()!.BeginTransition());
        game.Wait(1);
        Assert.Equal((1, new Vector2(50, 60), new Vector2(0, 70)), State());

        (float, Vector2, Vector2) State() =>
            game.Read(() =>
                (
                    Scene.FindByName("TestTray")!.Scale.X,
                    Scene.FindByName("TestSide")!.AnchoredPosition,
                    Scene.FindByName("TestCoins")!.AnchoredPosition
                )
            );
    }
}
