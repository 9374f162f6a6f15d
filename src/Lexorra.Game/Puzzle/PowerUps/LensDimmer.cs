namespace Corvantis.Lexorra.Puzzle;

/// <summary>Darkens the level page, all but its board, while the lens waits for a cell.</summary>
public sealed class LensDimmer(Group shade, Node board) : Component
{
    private const float FadeSeconds = 0.5f;

    public void Show()
    {
        board.SortingOrder = Node.SortingOrder + 1;
        shade.SetActive(true);
        shade.BlocksInput = true;
        shade.FadeTo(1, FadeSeconds);
    }

    public void Hide()
    {
        shade.BlocksInput = false;
        if (IsRunning)
            shade.FadeTo(0, FadeSeconds).OnComplete(Clear);
    }

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        shade.KillTweens();
        shade.Alpha = 0;
        shade.SetActive(false);
        board.SortingOrder = null;
    }
}
