/*
 * Checks the order of component callbacks and what happens when one of them throws, switches its
 * own node off or resumes later. Probes and awaits write into one shared list, so a single
 * comparison proves both the order and that nothing else was called.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class LifecycleTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_subtree_wakes_then_enables_in_order_and_starts_on_the_next_frame()
    {
        var hidden = new Probe("hidden", _calls).Hidden();
        Show(new Probe("a", _calls).Add(new Probe("b", _calls), hidden, new Probe("off", _calls) { Enabled = false }));
        // The whole active subtree wakes before any of it is enabled. A disabled component still
        // wakes, but one on a hidden node waits until the node is shown.
        Assert.Equal(["a wake", "b wake", "off wake", "a enable", "b enable"], _calls);
        Assert.Same(hidden, Scene.FindAll<Probe>(includeInactive: true)[2]);

        _calls.Clear();
        Frames(2);
        hidden.SetActive(true);
        // Waking and enabling happen inside SetActive, whereas a start needs a frame, so "hidden
        // start" is not here yet.
        Assert.Equal(["a start", "b start", "hidden wake", "hidden enable"], _calls);
    }

    [Fact]
    public void A_component_may_switch_off_its_own_node_while_being_disabled()
    {
        var child = new Probe("child", _calls);
        var parent = Show(new Node().Add(child));
        child.Disabling = () => child.SetActive(false);
        _calls.Clear();

        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();

        // The child switched itself off, so showing the parent does not enable it again, and
        // destroying it brings no second disable.
        Assert.Equal(["child disable", "child destroy"], _calls);
    }

    [Fact]
    public void A_fault_costs_one_callback()
    {
        var updates = 0;
        Show(new Probe("bad", _calls) { Updating = () => throw new InvalidOperationException() });
        Show(new Probe("good", _calls) { Updating = () => updates++ });

        Frames(2);

        Assert.Equal((2, 2), (updates, Faults.Count));
        // The faults were expected, and any left in the list would fail the test when it is
        // disposed.
        Faults.Clear();
    }

    [Fact]
    public void Outside_work_and_awaits_come_back_on_a_later_frame_of_this_thread()
    {
        async Task Resume()
        {
            await Task.Yield();
            _calls.Add("resumed");
            await Time.Delay(0.5f);
            _calls.Add("delayed");
        }

        // The task is already complete, yet its callback must wait for a frame.
        Stage.Track(Task.FromResult("tracked"), work => _calls.Add(work.Result));
        _ = Resume();
        Assert.Empty(_calls);
        Frames();
        Assert.Equal(["resumed", "tracked"], _calls);
        Run(0.6f);
        Assert.Equal("delayed", _calls[^1]);
    }
}
