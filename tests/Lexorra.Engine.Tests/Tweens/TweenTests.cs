/*
 * Runs tweens for exact numbers of frames and checks values, callbacks and what happens when
 * tweens meet on one property. Since 64 frames make one second exactly, a run can stop right on
 * the end of a loop or a sequence. Callbacks write into one list, which shows their order and that
 * none came twice.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class TweenTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_also_on_an_inactive_node()
    {
        var node = Show(new Node().Hidden());
        node.MoveAnchoredXTo(200, 1).Delay(0.5f);
        Run(0.25f);
        node.At(100, 7);

        Run(0.75f);

        // The start is 100, not 0, because the node moved during the delay. Half of the tween's
        // second has passed, where the default ease is at 0.75: 100 + 0.75 * 100 = 175. The y of 7
        // is left alone.
        Assert.Equal(new Vector2(175, 7), node.AnchoredPosition);
    }

    [Fact]
    public void A_punch_completed_by_its_own_start_callback_ends_where_it_began()
    {
        var node = Show(new Node());
        var punch = node.PunchScale(Vector2.One, 1);
        // Completing from inside the start callback ends the punch before it has moved anything,
        // so the scale must come back to exactly one.
        punch.OnStart(punch.Complete);

        Frames();

        Assert.False(punch.IsActive);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void Of_two_on_one_property_the_later_wins_and_both_call_back()
    {
        var node = Show(new Node());
        node.ScaleTo(5, 1).OnComplete(() => _calls.Add("earlier"));
        Frames();
        node.ScaleTo(0, 0.25f).OnComplete(() => _calls.Add("later"));

        Run(1);

        // The earlier tween lasts longer, so the scale would leave zero again if it still wrote
        // its value. It only keeps its time and its callback.
        Assert.Equal(Vector2.Zero, node.Scale);
        Assert.Equal(["later", "earlier"], _calls);
    }

    [Fact]
    public void Tweens_of_one_owner_on_different_nodes_all_arrive()
    {
        var (owner, first, second) = (Show(new Node()), Show(new Node()), Show(new Node()));
        first.ScaleTo(2, 0.5f).For(owner);
        second.ScaleTo(3, 0.5f).For(owner);

        Run(1);

        // Sharing an owner must not make one tween replace the other, since they write to
        // different nodes.
        Assert.Equal((2f, 3f), (first.Scale.X, second.Scale.X));
    }

    [Fact]
    public void A_tint_takes_over_from_a_fade()
    {
        var shape = Show(new Shape(Color.White));
        shape.FadeTo(0, 1);
        Frames();
        shape.TintTo(Color.Black, 0.25f);

        Run(1);

        // The fade would last longer than the tint. An opaque black shows that it no longer writes
        // the alpha.
        Assert.Equal(Color.Black, shape.Color);
    }

    [Fact]
    public void Overlapping_wobbles_leave_no_drift()
    {
        var node = Show(new Node());
        for (var i = 0; i < 5; i++)
        {
            node.PunchScale(Vector2.One, 0.5f);
            node.ShakePosition(new Vector2(30), 0.5f);
            // Each wobble lasts 32 frames and the next starts after 5, while the node is
            // displaced. Taking that displaced value as the place of rest would leave a drift.
            Frames(5);
        }
        Assert.NotEqual(Vector2.One, node.Scale);

        Run(1);

        Assert.Equal((Vector2.One, Vector2.Zero), (node.Scale, node.AnchoredPosition));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 100, 2)]
    [InlineData(LoopMode.Yoyo, 0, 1)]
    public void Nested_sequences_loop(LoopMode mode, float endX, int calls)
    {
        var node = Show(new Node());
        var inner = Tween.Sequence().Append(node.MoveAnchoredXTo(50, 0.25f)).AppendCallback(() => _calls.Add("half"));
        var outer = Tween.Sequence().Append(inner).Append(node.MoveAnchoredXTo(100, 0.25f)).Loops(2, mode);

        Run(0.75f);
        // One round lasts 0.5 seconds, so this is the middle of the second. Going forwards or
        // backwards, x is 50 there.
        Assert.Equal((50, 0.75f), (node.AnchoredPosition.X, outer.Progress));
        Run(0.25f);
        // A restarted round ends at 100 and calls back again. A yoyo round runs back to 0, and
        // passing the callback in reverse does not count.
        Assert.Equal((endX, calls, false), (node.AnchoredPosition.X, _calls.Count, outer.IsActive));
    }

    [Fact]
    public void Completing_works_while_delayed_and_from_its_own_callbacks_once()
    {
        var value = 0f;
        var tween = Tween.Number(0, 8, 1, shown => value = shown).Delay(5);
        tween.OnUpdate(tween.Complete).OnComplete(() => _calls.Add("complete")).OnComplete(tween.Complete);

        tween.Complete();
        // This runs past the 5 + 1 seconds the tween would have taken, so a second completion
        // would show up in the count.
        Run(7);

        Assert.Equal((8, 1), (value, _calls.Count));
    }

    [Fact]
    public void Killed_paused_and_orphaned_tweens_do_not_call_back()
    {
        var (killed, destroyed) = (Show(new Node()), Show(new Node()));
        // With no duration these two would finish on the first frame, so their silence comes from
        // the kill and the destroy.
        Tween.Sequence().Append(killed.ScaleTo(2, 0)).OnComplete(() => _calls.Add("killed"));
        destroyed.ScaleTo(2, 0).OnComplete(() => _calls.Add("destroyed"));
        Tween.After(0.1f, () => _calls.Add("paused"));
        Tween.After(0.1f, () => _calls.Add("real")).RealTime();

        killed.KillTweens();
        destroyed.Destroy();
        // Stopped game time holds back the plain timer, while the real-time one goes on.
        Time.Scale = 0;
        Run(1);

        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps of a thousandth may change the value by at most 0.02 either way. The lower
            // bound is negative because an ease may swing back.
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f), -0.02f, 0.02f);
        }
    }
}
