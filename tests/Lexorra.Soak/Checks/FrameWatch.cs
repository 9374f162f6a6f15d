namespace Corvantis.Lexorra.Soak;

/// <summary>Holds the saved game, after every frame and across restarts, to: no negative balance, and the level never goes back.</summary>
internal sealed class FrameWatch
{
    private readonly TestGame _game;
    private string _text;
    private Holdings? _last;

    private FrameWatch(TestGame game)
    {
        _game = game;
        _text = game.Prefs.GetString(Holdings.Key);
    }

    public static void Follow(TestGame game)
    {
        var watch = new FrameWatch(game);
        game.FrameRan += watch.Check;
    }

    private void Check()
    {
        // Between runs a scenario may put anything there; only what the game writes is judged.
        var text = _game.Prefs.GetString(Holdings.Key);
        if (text == _text || SceneLoader.ActiveIndex != SceneIndex.Main)
            return;

        _text = text;
        var now = Holdings.Parse(text);
        if (now.HasDebt)
            throw new SoakFailure($"A balance is negative: {now}");
        if (now.Level < _last?.Level)
            throw new SoakFailure($"The level went back from {_last.Level} to {now.Level}");
        _last = now;
    }
}
