/*
 * Keeps one tab of a row selected, and shows it by enabling its box and whitening its label. The
 * constructor adds a button for each title, then selects the first. A click goes through Pick,
 * which sets Selected before it raises Changed; setting Selected from code repaints the tabs
 * without raising the event.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A row of titles in a trough, of which one is selected.</summary>
public sealed class TabBar : Widget
{
    private const float Rim = 8;

    private readonly List<(Button Button, Shape Box, Label Label)> _tabs = [];

    public TabBar(IEnumerable<string> titles)
        : base(
            new RowLayout { StretchChildren = true }
                .Padded(Rim, Rim)
                .Backed(Theme.Inset, Shape.Round)
                .Named("Tabs")
        )
    {
        this.Sized(Theme.ContentWidth, Theme.MinHitSize + 2 * Rim);
        foreach (var title in titles)
            AddTab(title, _tabs.Count);
        // Has to follow the loop, because the setter paints just the tabs already in the list.
        Selected = 0;
    }

    /// <summary>Raised when the player picks another tab.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Button> Buttons => [.. _tabs.Select(tab => tab.Button)];

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in _tabs.Index())
            {
                tab.Box.Enabled = index == value;
                tab.Label.Color = index == value ? Theme.White : Theme.Muted;
            }
        }
    }

    private void AddTab(string title, int index)
    {
        var box = Kit.Panel(Theme.Title, Shape.Round);
        var label = Kit.Strong(title).Stretched(Theme.SmallGap);
        var button = Kit.BareButton($"{title}Tab").With(box).Add(label).Flexible();
        button.Clicked += () => Pick(index);
        _tabs.Add((button, box, label));
        this.Add(button);
    }

    private void Pick(int index)
    {
        // A click on the tab that is already selected raises nothing.
        if (index == Selected)
            return;
        Selected = index;
        Changed.Raise(index);
    }
}
