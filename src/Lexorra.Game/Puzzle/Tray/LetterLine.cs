/*
 * While the pointer is held, OnUpdate passes each point of its path to Touch, which adds letters
 * to the selection or takes the last one back, and then redraws the line. On release ResetPoints
 * hands the swipe to the tray and clears it; the order matters, because the selection must still
 * be filled when ResetTray runs. OnDisable ends a swipe through DropSelection instead.
 * StaticData.IsInteracting and the state event tell the rest of the game that a swipe is under
 * way.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>The swipe: it selects the letters that the pointer passes over and draws the line through them.</summary>
public sealed class LetterLine(
    Tray _tray,
    IntList _selectedLetterIndexes,
    WordPreviewBanner _wordBannerPreview,
    Polyline _lineDrawer
) : Component
{
    /// <summary>How near to a letter the pointer has to come, in world units.</summary>
    public const float _lineCurveRadius = 0.4f;

    private const float LetterVolume = 0.1f;

    /// <summary>The pointer is down, on a letter or not.</summary>
    public static bool isDragging;

    /// <summary>
    /// One clip for each possible length of the selection, numbered from 0: LetterUp0 goes with the
    /// first letter.
    /// </summary>
    private readonly SoundClip[] _lettersSoundClips = Scale("LetterUp");
    private readonly SoundClip[] _lettersSoundClipsDesc = Scale("LetterDown");

    /// <summary>True in every frame that draws a line, false on release.</summary>
    public static event Action<bool>? OnIntractionStateChange;

    /// <summary>Null until the level page has first opened.</summary>
    public static LetterLine? Instance { get; private set; }

    private static bool TakesInput =>
        Input.PointerHeld && !StaticData.IsUsingPowerup && !TesterTab.IsAnyOpen && Tutorial.Instance.AllowsSwipe;

    private List<int> Selected => _selectedLetterIndexes.Value;

    protected override void OnWake() => Instance = this;

    protected override void OnEnable()
    {
        isDragging = false;
        ChangeColor();
        GameEvents.OnLevelComplete += GameEvents_OnLevelComplete;
    }

    // A swipe that is cut off never sees its release, so it ends here, unjudged.
    protected override void OnDisable()
    {
        GameEvents.OnLevelComplete -= GameEvents_OnLevelComplete;
        if (Selected.Count > 0)
            _wordBannerPreview.ShowPreview();
        EndInteraction();
        _tray.DropSelection();
        ClearLine();
    }

    protected override void OnUpdate()
    {
        if (UiManager.Instance.IsDisplayingPopup)
            return;
        // If input is barred while the pointer is still held, neither branch runs, and the
        // selection waits for the release.
        if (TakesInput)
            RenderLines();
        else if (Input.PointerReleased)
            ResetPoints();
    }

    protected override void OnFocus(bool focused)
    {
        // The release may have been missed while the game was out of focus, so the swipe is ended
        // as if it had come now.
        if (focused)
            ResetPoints();
    }

    private static SoundClip[] Scale(string name) =>
        [.. Enumerable.Range(0, TrayConfig.MostLetters).Select(step => Assets.Sound(name + step))];

    private static void EndInteraction()
    {
        isDragging = StaticData.IsInteracting = false;
        Tutorial.Instance.ActiveHand(true);
        OnIntractionStateChange.Raise(false);
    }

    private void ChangeColor() => _lineDrawer.Color = CountryColors.InPlay;

    private void RenderLines()
    {
        // Set before any letter is touched, whereas IsInteracting waits for the first selected
        // letter.
        isDragging = true;

        // A quick stroke can cross a letter between two frames.
        var path = Input.PointerPath;
        for (var i = 0; i < path.Count; i++)
            Touch(Screen.ScreenToWorld(path[i]));
        if (Selected.Count == 0)
            return;

        _wordBannerPreview.ShowTextPreview();
        Tutorial.Instance.ActiveHand(false);
        BuildPoints(Input.PointerWorldPosition);
        StaticData.IsInteracting = true;
        OnIntractionStateChange.Raise(true);
    }

    private void Touch(Vector2 point)
    {
        var nearest = Utils.GetNearestPosition(point, _tray.LetterPositions);
        // A letter counts only when the pointer is less than 0.4 units away, so the space between
        // letters selects nothing.
        if (nearest < 0 || !IsOnLetter(point, nearest))
            return;
        // Going back to the letter before the last undoes the last one. With 3, 1, 4 selected,
        // touching 1 removes 4, while touching 3 or 4 changes nothing.
        if (Selected.Count >= 2 && nearest == Selected[^2])
        {
            Selected.RemoveAt(Selected.Count - 1);
            Announce(_lettersSoundClipsDesc);
        }
        else if (!Selected.Contains(nearest))
        {
            Selected.Add(nearest);
            Announce(_lettersSoundClips);
        }
    }

    private void Announce(SoundClip[] scale)
    {
        // The list has already changed here: adding a third letter plays clip 2 of the rising
        // scale, and taking it back plays clip 1 of the falling one. Letters are removed only from
        // a selection of two or more, so the index stays at 0 or above.
        AudioManager.Instance.PlaySound(scale[Selected.Count - 1], LetterVolume);
        GameEvents.InvokeOnLetterSelect();
    }

    private bool IsOnLetter(Vector2 point, int letter) =>
        Vector2.Distance(point, _tray.LetterPositions[letter]) < _lineCurveRadius;

    private void BuildPoints(Vector2 pointer)
    {
        // Room for each letter once, as Touch allows no repeats, and for the pointer at the end.
        Span<Vector2> points = stackalloc Vector2[TrayConfig.MostLetters + 1];
        var count = 0;
        foreach (var letter in Selected)
            points[count++] = Node.WorldToLocal(_tray.LetterPositions[letter]);
        // A single letter always gets the pointer as its second point, so there is a line to draw.
        // With more letters, the loose end is left out while the pointer rests on the last one.
        if (count == 1 || !IsOnLetter(pointer, Selected[^1]))
            points[count++] = Node.WorldToLocal(pointer);
        _lineDrawer.SetPoints(points[..count]);
    }

    private void ResetPoints()
    {
        EndInteraction();
        // A release with no letter selected is not a word and does not reach the tray.
        if (Selected.Count > 0)
            _tray.ResetTray();
        ClearLine();
    }

    private void ClearLine()
    {
        Selected.Clear();
        _lineDrawer.Clear();
    }

    /// <summary>
    /// Switching the component off keeps a new swipe from starting on a finished level.
    /// </summary>
    private void GameEvents_OnLevelComplete() => Enabled = false;
}
