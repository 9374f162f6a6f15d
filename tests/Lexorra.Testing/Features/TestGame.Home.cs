namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    private const int MostStepsToHome = 8;

    public PageName Page => Enum.Parse<PageName>(Read(() => UiManager.Instance.CurrentPage.ToString()));

    /// <summary>Presses the home page's play button and waits for the level page.</summary>
    public void PlayCurrentLevel()
    {
        Click("Home/PlayButton");
        WaitUntil(() => Page == PageName.LevelPage);
    }

    /// <summary>Presses the back key until the home page lies open.</summary>
    public void GoHome()
    {
        for (var step = 0; !TryWaitUntil(() => CanClick("MapButton"), 1); step++)
        {
            if (step == MostStepsToHome)
                throw Stuck("The back key does not lead home");
            if (CanClick("SkipTutorialButton"))
                Click("SkipTutorialButton");
            else
                Escape();
        }
    }

    /// <summary>Opens the map from the home page and waits until it has come to rest.</summary>
    public void OpenMap()
    {
        Click("MapButton");
        Wait(2);
    }
}
