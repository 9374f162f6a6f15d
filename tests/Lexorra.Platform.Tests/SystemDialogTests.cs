/*
 * Drives the dialogs of a simulated device and checks what the game and the choices get to hear.
 * The dialogs' actions, the Play button and the listener all write to one list, so a single
 * comparison proves both what happened and in which order. A test queues dialogs with Show, runs
 * frames so that they take effect, and then presses labels or the back key.
 */
namespace Corvantis.Lexorra.Platform.Tests;

public sealed class SystemDialogTests : DeviceTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Dialogs_take_turns_and_the_focus_returns_after_each_outcome()
    {
        using var run = StartGame();

        run.Services.Dialogs.Show(Dialog("First"));
        run.Services.Dialogs.Show(Dialog("Second"));
        // Show runs no choice and takes no focus by itself; the focus is lost in a later frame.
        Assert.Empty(_heard);
        run.Frame();
        // The device's own loss and return of focus must add nothing while a dialog is open: the
        // expected list has one "focus lost" before "First".
        run.Stage.SetFocused(false);
        run.Stage.SetFocused(true);
        run.Press("First");
        run.Press("Second");

        Assert.Equal(["focus lost", "First", "focus gained", "focus lost", "Second", "focus gained"], _heard);
    }

    [Fact]
    public void The_game_hears_no_click_and_no_escape_while_a_dialog_is_open()
    {
        using var run = StartGame();
        run.Services.Dialogs.Show(Dialog("Cancel", "OK"));

        // The same gestures run twice: first the dialog swallows the click and Back picks
        // "Cancel", then, with the dialog gone, both reach the game.
        ClickAndEscape();
        Assert.Equal(["focus lost", "Cancel", "focus gained"], _heard);

        _heard.Clear();
        ClickAndEscape();
        Assert.Equal(["play", "back"], _heard);

        void ClickAndEscape()
        {
            run.Press("Play");
            run.Stage.Inputs.PressKey(Key.Back);
            // The listener reads the back key in a fixed step, so frames have to pass before the
            // list is compared.
            run.Frame(5);
        }
    }

    /// <summary>
    /// Nothing is heard when Back lands on a choice marked "-", which has no action, or when there
    /// are no choices. "Copy text|-Done" thus shows that Back passes over the first label.
    /// </summary>
    [Theory]
    [InlineData("Don't allow|Allow", "Don't allow")]
    [InlineData("Copy text|-Done", "")]
    [InlineData("-Back|Turn on", "")]
    [InlineData("OK", "OK")]
    [InlineData("", "")]
    public void The_back_key_makes_the_choice_that_declines_and_the_next_dialog_waits_for_it(
        string choices,
        string heard
    )
    {
        using var run = Start();
        var labels = choices.Split('|', StringSplitOptions.RemoveEmptyEntries);
        run.Services.Dialogs.Show(Dialog(labels));
        run.Services.Dialogs.Show(Dialog("Next"));
        run.Frame();

        run.Stage.Inputs.PressKey(Key.Back);
        run.Frame(2);
        Assert.Equal(heard == "" ? [] : [heard], _heard);
        // "Next" can be pressed only if Back closed the first dialog and no more than that one.
        run.Press("Next");
        Assert.False(run.Services.Dialogs.IsOpen);
    }

    [Fact]
    public void A_dialog_outlasts_a_change_of_scene()
    {
        using var run = Start();
        SceneLoader.Register(1, () => new HitArea().Stretched().Node);
        run.Services.Dialogs.Show(Dialog("OK"));
        run.Frame();

        SceneLoader.Load(1);
        run.Frame(3);
        run.Press("OK");

        Assert.Equal(["OK"], _heard);
    }

    /// <summary>A choice whose label starts with "-" only closes the dialog; the others tell what was chosen.</summary>
    private SystemDialog Dialog(params string[] choices) =>
        new(
            "Title",
            "Message",
            [.. choices.Select(choice => new DialogChoice(choice, choice[0] == '-' ? null : () => _heard.Add(choice)))]
        );

    private DeviceRun StartGame()
    {
        var run = Start();
        var play = new Label("Play").Sized(200, 80).At(0, 600).With(new Button(() => _heard.Add("play")));
        run.Stage.Root.Add(play.With(new Listener(_heard)));
        return run;
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnFocus(bool focused) => heard.Add(focused ? "focus gained" : "focus lost");

        protected override void OnFixedStep()
        {
            if (Input.BackPressed)
                heard.Add("back");
        }
    }
}
