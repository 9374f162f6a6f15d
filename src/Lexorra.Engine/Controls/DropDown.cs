/*
 * A click opens an overlay below the stage's root: a stretched button that closes it, and in front
 * of that a scrolling list with one row per option. A row closes the overlay and then sets
 * SelectedIndex. Each selection passes through Select, which clamps the index and writes the
 * caption, but only the SelectedIndex setter raises Changed, so SetOptions resets the choice
 * silently.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Shows one of several options, and on a click a scrolling list of them all.</summary>
public sealed class DropDown(Label caption, Func<string, Button> makeRow) : Control
{
    private const int VisibleRows = 7;

    private int _selectedIndex;
    private Node? _overlay;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            var before = _selectedIndex;
            Select(value);
            if (_selectedIndex != before)
                Changed.Raise(_selectedIndex);
        }
    }

    public string SelectedText => Options.Count > 0 ? Options[_selectedIndex] : "";
    public bool IsOpen => _overlay is not null;

    /// <summary>Replaces the options and selects the first.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        Options = [.. options];
        Select(0);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.Adopt(caption);
    }

    // The list hangs below the root, where no mask cuts it off and a click anywhere else closes it.
    protected override void OnClicked()
    {
        // Click can be called while the list is open, and the old overlay would lose its only
        // reference.
        Close();
        _overlay = new Node("Drop-down list")
            .Stretched()
            .Add(new Button(Close).Stretched(), BuildList(Node.CanvasBounds));
        _overlay.SortingOrder = int.MaxValue;
        _overlay.SetParent(Node.Stage!.Root);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private ScrollView BuildList(Rect field)
    {
        var rows = Options.Select(
            (option, index) => BuildRow(option, index).Band(Anchor.Top, field.Height, -index * field.Height)
        );
        var content = new Node("Options").Sized(field.Width, field.Height * Options.Count).Add(rows);
        var height = field.Height * Math.Min(Options.Count, VisibleRows);
        // Canvas coordinates have their origin in the middle and grow upwards. On a canvas 1000
        // high, a field from -380 to -340 with a list of 200 would reach -580, below -500, so the
        // list goes above, centred at -240.
        var fitsBelow = field.Min.Y - height >= -Screen.CanvasHeight / 2;
        var y = fitsBelow ? field.Min.Y - height / 2 : field.Max.Y + height / 2;
        return new ScrollView(content).Sized(field.Width, height).At(field.Center.X, y);
    }

    private Button BuildRow(string option, int index)
    {
        var row = makeRow(option);
        row.Clicked += Close;
        row.Clicked += () => SelectedIndex = index;
        return row;
    }

    private void Select(int index)
    {
        // Without options Min gives -1 and Max lifts it to 0, where Math.Clamp would throw.
        _selectedIndex = Math.Max(0, Math.Min(index, Options.Count - 1));
        caption.Text = SelectedText;
    }

    private void Close()
    {
        _overlay?.Destroy();
        _overlay = null;
    }
}
