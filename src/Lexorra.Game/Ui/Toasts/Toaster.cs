namespace Corvantis.Lexorra.Ui;

/// <summary>Shows a short message over the page for two seconds.</summary>
public sealed class Toaster(Group toasterContainer, Label _text, Node levelPageToasterPos, Node defaultToasterPos)
    : ComponentSingleton<Toaster>
{
    private const float FadeSeconds = 0.3f;
    private const float ShowSeconds = 2;
    private const float TightLineSpacing = 0.85f;

    private Tween? _showing;

    /// <summary>A toast that is already up takes the new text and keeps its timing.</summary>
    public void ShowText(string? message, bool adjustLineSpacing = false)
    {
        if (string.IsNullOrEmpty(message))
            return;

        var place = UiManager.Instance.CurrentPage is PageName.HomePage or PageName.LevelPage
            ? levelPageToasterPos
            : defaultToasterPos;
        toasterContainer.Node.SetParent(place);
        toasterContainer.Node.SortingOrder = null;
        _text.Text = message;
        if (_showing is { IsActive: true })
            return;

        _text.LineSpacing = adjustLineSpacing ? TightLineSpacing : 1;
        toasterContainer.Alpha = 0;
        toasterContainer.SetActive(true);
        _showing = Tween
            .Sequence()
            .Append(toasterContainer.FadeTo(1, FadeSeconds))
            .Insert(ShowSeconds, toasterContainer.FadeTo(0, FadeSeconds))
            .OnKill(() => toasterContainer.SetActive(false));
    }

    /// <summary>Lets the toast that is up run out behind the popups and overlays. The next one is in front again.</summary>
    public void GiveWayToPopups() => toasterContainer.Node.SortingOrder = Layers.Overlays - 1;

    protected override void OnDisable() => _showing?.Kill();
}
