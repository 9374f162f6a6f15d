namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal UiLoadingCircle loadingCircleInstance = null!;

    /// <summary>Spins in the middle of <paramref name="rect"/>, or of the screen.</summary>
    public void ShowLoadingCircle(IElement? rect = null)
    {
        loadingCircleInstance.SetRect(rect);
        loadingCircleInstance.Show(true);
    }

    public void HideLoadingCircle() => loadingCircleInstance.Show(false);

    public void SetLoadingCircleProgress(float progress) => loadingCircleInstance.SetProgress(progress);
}
