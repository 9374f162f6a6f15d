namespace Corvantis.Lexorra.Puzzle;

/// <summary>Shows, after a level, the empty slots of the word that the next level hides.</summary>
public sealed class BookOfWisdomHandler(LetterHolder[] grids, Group fader) : Component
{
    /// <summary>How long the book still covers the screen once its caller has gone on.</summary>
    public const float LingerSeconds = HoldSeconds + FadeOutSeconds;

    private const float HoldSeconds = 0.75f;
    private const float FadeOutSeconds = 0.5f;

    public static bool IsDue =>
        LevelManager.Instance.IsPastWordOfTheDayIntro
        && LevelManager.Instance.GetWordOfTheDayForCurrentLevel() is not null;

    /// <summary>Fades in, lets the caller go on behind it, and fades out.</summary>
    public void Show(Action then)
    {
        fader.Alpha = 0;
        Node.SetActive(true);
        Tween
            .Sequence()
            .AppendInterval(2)
            .Append(fader.FadeTo(1, 0.3f))
            .AppendInterval(HoldSeconds)
            .AppendCallback(then)
            .AppendInterval(HoldSeconds)
            .Append(fader.FadeTo(0, FadeOutSeconds))
            .OnComplete(() => Node.SetActive(false))
            .For(this);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (LevelManager.Instance.GetWordOfTheDay() is { word: var word })
            LetterHolder.SetGridLetters(grids, word, filled: new bool[word.Length]);
    }
}
