namespace Corvantis.Lexorra.Puzzle;

/// <summary>One firefly: it picks a hidden cell, flies to it, reveals it and leaves the screen.</summary>
/// <param name="fromBonus">Sent by the bonus-word bar; the firefly bar does not hear of its end.</param>
public sealed partial class FireFlyMovement(bool fromBonus) : Component
{
    /// <summary>True from the moment the bonus-word bar fills until its fireflies are done; the level cannot be left meanwhile.</summary>
    public static bool isFireflyAnimationPlaying;

    private const float HoverSeconds = 1;
    private const float SecondsAfterReveal = 1;

    private LetterCell? selectedLetter;
    private Vector2 endPoint;
    private float targetScale;

    /// <summary>The firefly has been switched off, for whatever reason.</summary>
    public event Action? Ended;

    public void StartMoving(float startingWaitTime)
    {
        Node.SetActive(true);
        StartRoutine(TakeOff(startingWaitTime));
    }

    protected override void OnEnable()
    {
        ItemPlacingSystem.BackButtonClickEvent += OnBackButtonPressed;
        ResetFlight();
    }

    protected override void OnDisable()
    {
        ItemPlacingSystem.BackButtonClickEvent -= OnBackButtonPressed;
        (selectedLetter, Moving) = (null, false);
        Node.SetActive(false);
        Ended?.Invoke();
    }

    private IEnumerator TakeOff(float startingWaitTime)
    {
        yield return Wait.Seconds(startingWaitTime);
        if (!SetEndPoint())
        {
            Node.SetActive(false);
            yield break;
        }
        if (startingWaitTime > 0)
            yield return Wait.Seconds(HoverSeconds);

        var startPoint = Node.WorldPosition;
        Follow(FireflyPath.MakePath(startPoint, endPoint), FlightPhase.Approach);
        yield return Wait.While(() => Moving);

        Follow(FireflyPath.MakeExitPath(endPoint, Screen.CanvasToWorld(-Screen.CanvasSize / 2).X), FlightPhase.Exit);
        Reveal();
        Tween.After(SecondsAfterReveal, () => isFireflyAnimationPlaying = false).RealTime();
        yield return Wait.While(() => Moving);

        Node.SetActive(false);
        if (!fromBonus)
            GameEvents.InvokeOnEndFireflyReward();
    }

    private bool SetEndPoint()
    {
        if (WordsContainer.Instance.HiddenCells() is not [_, ..] availableCells)
            return false;
        selectedLetter = Chance.Pick(availableCells);

        // Counts as shown from now on, so that no other firefly or power-up picks it.
        selectedLetter.isShown = true;
        endPoint = selectedLetter.Node.WorldPosition;
        targetScale = selectedLetter.Node.CanvasScale.X * ScaleOnCell;
        return true;
    }

    private void Reveal()
    {
        selectedLetter?.ShowHint();
        selectedLetter = null;
    }

    private void OnBackButtonPressed()
    {
        if (selectedLetter is null)
            GameEvents.InvokeOnEndFireflyBeforeCellSelected();
        Reveal();
        Node.SetActive(false);
        GameEvents.InvokeOnEndFireflyReward();
    }
}
