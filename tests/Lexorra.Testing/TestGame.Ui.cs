namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>This run's reports of a popup, each as "Open: source" or "Close: source".</summary>
    public List<string> PopupReports(string popupName) =>
        [
            .. Events("Popup")
                .Where(report => report.Values["popup_type"] == popupName)
                .Select(report => $"{report.Values["popup_act"]}: {report.Values.GetValueOrDefault("popup_src")}"),
        ];
}
