namespace Corvantis.Lexorra.Events;

/// <summary>A tab button that swaps one set of things for another and then hides itself.</summary>
public sealed class TabSwitcher(Button tab, string title, IEnumerable<Node> toHide, IEnumerable<Node> toShow)
    : Component
{
    protected override void OnStart() => tab.Clicked += Switch;

    protected override void OnDestroy() => tab.Clicked -= Switch;

    private void Switch()
    {
        UiReport.Click(title);
        foreach (var node in toHide)
            node.SetActive(false);
        foreach (var node in toShow)
            node.SetActive(true);
        tab.SetActive(false);
    }
}
