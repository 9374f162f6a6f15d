namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal NoInternetView noInternetView = null!;

    /// <param name="src">What the player tried, for analytics.</param>
    public void DisplayNoInternetPopup(string src) => noInternetView.OpenPopup(src);

    /// <summary>The gate of online-only actions: offline it opens the no-internet popup and answers false.</summary>
    public bool IsOnlineElseTell(string src)
    {
        if (ConnectivityService.Instance.IsOnline)
            return true;
        DisplayNoInternetPopup(src);
        return false;
    }
}
