/*
 * Checks on which frame each kind of wait lets a routine go on, and what ends a routine early.
 * Step waits and then writes its name with the frame count, so the lists show both order and
 * timing. The probes only host the routines.
 */
using System.Collections;

namespace Corvantis.Lexorra.Engine.Tests;

public class RoutineTests : StageTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void Each_kind_of_wait_ends_on_its_frame()
    {
        IEnumerator Steps()
        {
            yield return Step("condition", Wait.Until(() => true));
            yield return Step("frame", Wait.NextFrame);
            yield return Step("end", Wait.EndOfFrame);
            yield return Step("game", Wait.Seconds(0.25f));
            yield return Step("real", Wait.RealSeconds(0.25f));
        }

        Time.Scale = 0.5f;
        Show(new Probe("", [])).StartRoutine(Steps());
        Run(1);

        // A condition that already holds costs no frame, and the end of frame 1 is still frame 1.
        // At half speed 0.25 game seconds take 32 frames, 1 + 32 = 33, and 0.25 real seconds take
        // 16 more.
        Assert.Equal(["condition 0", "frame 1", "end 1", "game 33", "real 49"], _steps);
    }

    [Fact]
    public void A_routine_ends_with_its_node_but_not_with_its_component_switch()
    {
        var (cycled, disabled) = (Show(new Probe("", [])), Show(new Probe("", [])));
        cycled.StartRoutine(Step("cycled", Wait.NextFrame));
        disabled.StartRoutine(Step("disabled", Wait.NextFrame));
        disabled.StartRoutine(Step("stopped", Wait.NextFrame)).Stop();

        cycled.SetActive(false);
        cycled.StartRoutine(Step("inactive", Wait.NextFrame));
        cycled.SetActive(true);
        disabled.Enabled = false;
        Frames(2);

        // Hiding the node ends its routine for good, and one started while hidden does not run
        // later. Disabling only the component leaves its routine going.
        Assert.Equal(["disabled 1"], _steps);
    }

    private IEnumerator Step(string name, Wait wait)
    {
        yield return wait;
        _steps.Add($"{name} {Time.FrameCount}");
    }
}
