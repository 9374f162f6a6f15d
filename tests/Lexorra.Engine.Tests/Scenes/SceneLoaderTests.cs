/*
 * Checks that a background load can be held before it takes effect, and in which order the old
 * scene then leaves and the new one arrives.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class SceneLoaderTests : StageTest
{
    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_the_survivors()
    {
        List<string> calls = [];
        var survivor = new Probe("survivor", calls);
        survivor.Node.SurvivesSceneChange = true;
        SceneLoader.Register(0, () => new Probe("old", calls).Add(survivor, new Probe("other", calls)).Node);
        SceneLoader.Register(1, () => new Probe("new", calls).Node);
        SceneLoader.Load(0);
        Frames();
        calls.Clear();

        var load = SceneLoader.LoadInBackground(1);
        load.AllowActivation = false;
        Frames(10);
        // A held load stops at 0.9 and has not touched the running scene.
        Assert.Equal((0.9f, 0), (load.Progress, calls.Count));

        load.AllowActivation = true;
        Frames();
        // The old scene is gone before the new one wakes. The survivor is a child of the old root,
        // yet it gets no callback at all.
        Assert.Equal(
            ["old disable", "old destroy", "other disable", "other destroy", "new wake", "new enable", "new start"],
            calls
        );
        Assert.True(load.IsDone && survivor.IsRunning);
    }
}
