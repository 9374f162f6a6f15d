/*
 * Plays one random gesture per call of Act, notes it in the run's log and counts it by kind, then
 * lets a random number of frames pass. Gestures aim at a control, at any point of the canvas or at
 * the letters of a board. The next one often comes while the game is still busy with the last,
 * since nothing here waits for a result.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>Makes one random gesture after another, seldom waiting for the game to finish with the last.</summary>
internal sealed class CarelessHands(TestGame game, SoakRun run)
{
    private const float SlowFrameSeconds = 0.1f;

    /// <summary>A start or a shared picture costs as much as a thousand clicks, and purchases would end all want of coins.</summary>
    private static readonly string[] Rationed = ["\"Quit\"", "ShareButton", "\"Buy\"", "Close without reward"];

    /// <summary>
    /// Other parts of the run draw from the same generator, so one draw more or less here shifts
    /// the choices that follow.
    /// </summary>
    private Random Chance => run.Random;

    public void Act()
    {
        // Most buttons lead away from a board, which would otherwise seldom be finished.
        var words = game.MissingWords();
        // Without missing words the roll stays below 100 and the swipes are out of reach, so Pick
        // never sees an empty list. With them, 15 rolls in 150 swipe any letters and 35 swipe an
        // answer.
        var kind = Chance.Next(words.Count > 0 ? 150 : 100) switch
        {
            < 56 => ClickControl(),
            < 68 => DoubleClick(),
            < 80 => ClickAnywhere(),
            < 88 => DragAnywhere(),
            < 90 => HoldAndEscape(),
            < 100 => Escape(),
            < 115 => SwipeAnyLetters(),
            _ => SwipeAnswer(Chance.Pick(words)),
        };
        run.Count("actions");
        run.Count($"actions: {kind}");
        Hesitate();
    }

    private string ClickControl()
    {
        if (PickControl() is not { } point)
            return ClickAnywhere();
        game.ClickAt(point);
        return "clicks on a control";
    }

    private string DoubleClick()
    {
        var point = PickControl() ?? AnyPoint();
        game.ClickAt(point);
        // Between 0 and 7 frames pass, so the second click can land before the game has run at
        // all, or on whatever the first one opened.
        game.Frames(Chance.Next(8));
        run.Note("again");
        game.ClickAt(point);
        return "double clicks";
    }

    private string ClickAnywhere()
    {
        game.ClickAt(AnyPoint());
        return "clicks anywhere";
    }

    private string DragAnywhere()
    {
        game.Stroke([.. Enumerable.Range(0, Chance.Next(2, 5)).Select(_ => AnyPoint())]);
        return "drags anywhere";
    }

    private string HoldAndEscape()
    {
        var point = PickControl() ?? AnyPoint();
        game.Press(point);
        // The result of Escape is dropped, so that the whole gesture counts once, under its own
        // kind.
        Escape();
        Hesitate();
        game.Release(point);
        return "Escapes with the button held";
    }

    private string Escape()
    {
        run.Note("Escape");
        game.PressKey(Key.Back);
        return "Escapes";
    }

    private string SwipeAnyLetters()
    {
        var letters = game.TrayLetters.ToCharArray();
        Chance.Shuffle(letters);
        // Takes 1 to 4 of the shuffled letters, but no more than there are: a roll of 4 on a tray
        // of three swipes three.
        Swipe(new string(letters, 0, Math.Min(Chance.Next(1, 5), letters.Length)));
        return "swipes of any letters";
    }

    private string SwipeAnswer(string word)
    {
        Swipe(word);
        return "swipes of an answer";
    }

    private void Swipe(string letters)
    {
        run.Note($"swipe {letters}");
        game.Stroke(game.SwipePath(letters));
    }

    private void Hesitate()
    {
        // Of 100 rolls, 60 give 0 to 3 ordinary frames, 34 give 1 to 7 slow ones and 6 give 10 to
        // 44 slow ones, which is 1 to 4.4 seconds.
        var roll = Chance.Next(100);
        if (roll < 60)
            game.Frames(Chance.Next(4));
        else
            game.Frames(roll < 94 ? Chance.Next(1, 8) : Chance.Next(10, 45), SlowFrameSeconds);
    }

    private Vector2? PickControl()
    {
        // One pick in 15 lifts the rationing, so the costly buttons are still tried now and then.
        var isUnrestrained = Chance.Next(15) == 0;
        if (game.PickControl(Chance, name => isUnrestrained || !Rationed.Any(name.Contains)) is not { } control)
            return null;
        run.Note(control.Name);
        return control.Point;
    }

    private Vector2 AnyPoint()
    {
        var canvas = game.Stage.Root.Rect;
        var point = canvas.Min + canvas.Size * new Vector2(Chance.NextSingle(), Chance.NextSingle());
        run.Note($"at {point:0}");
        return point;
    }
}
