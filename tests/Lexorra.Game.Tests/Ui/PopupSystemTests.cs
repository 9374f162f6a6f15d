/*
 * Tests the popup stack alone, without a running game, using popups that write their show and hide
 * calls into a shared list. xUnit creates a new instance for each test, so the stack and the list
 * start empty. The order of the list's entries is what the tests compare.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class PopupSystemTests
{
    private readonly PopupSystem _stack = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Popups_are_shown_once_and_closed_from_the_top()
    {
        var (lower, upper) = (Popup("lower"), Popup("upper"));
        _stack.OpenPopup(lower);
        _stack.OpenPopup(upper);
        // Lower is already on the stack, so this call neither shows it again nor adds an entry:
        // two closes succeed and the third returns false.
        _stack.OpenPopup(lower);

        Assert.Equal([true, false, false], new[] { _stack.ClosePopup(), _stack.ClosePopup(), _stack.ClosePopup() });
        Assert.Equal(["show lower", "show upper", "hide upper", "hide lower"], _calls);
    }

    [Fact]
    public void An_own_close_hides_only_that_popup_once_even_when_it_closes_again_while_hiding()
    {
        var middle = Popup("middle");
        // Closing again from inside the hide call would hide twice or recurse without end if the
        // stack still held the popup at that point.
        middle.WhileHiding = () => _stack.ClosePopup(middle);
        foreach (var popup in new[] { Popup("lower"), middle, Popup("upper") })
            _stack.OpenPopup(popup);
        _calls.Clear();

        _stack.ClosePopup(middle);
        _stack.ClosePopup(middle);

        Assert.Equal(["hide middle"], _calls);
        Assert.Equal(2, _stack.Count);
    }

    [Fact]
    public void Emptying_the_stack_hides_nothing_and_leaves_each_popup_able_to_close_itself()
    {
        var popup = Popup("left");
        _stack.OpenPopup(popup);

        _stack.CloseAllPopups();
        _stack.ClosePopup();
        Assert.Equal(["show left"], _calls);

        // The popup is off the stack but still visible, so its own close button must keep working.
        _stack.ClosePopup(popup);
        Assert.Equal(["show left", "hide left"], _calls);
    }

    private RecordingPopup Popup(string name) => new(name, _calls);

    private sealed class RecordingPopup(string name, List<string> calls) : IPopup
    {
        public Action? WhileHiding { get; set; }

        public void ShowPopup() => calls.Add("show " + name);

        public void OnBackClicked()
        {
            calls.Add("hide " + name);
            WhileHiding?.Invoke();
        }
    }
}
