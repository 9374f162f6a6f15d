using System.Runtime.CompilerServices;

namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    private const float FrameSeconds = 1f / 60;
    private const float Patience = 20;

    /// <summary>Raised on the stage after each frame of each run.</summary>
    public event Action? FrameRan;

    public DateTimeOffset Now => _clock.GetLocalNow();

    /// <summary>Sets the wall clock of the device and the server forwards or back; no frame runs.</summary>
    public void MoveClock(TimeSpan span) => _clock.Jump(span);

    public void Frames(int count = 1, float secondsEach = FrameSeconds) =>
        Inside(() =>
        {
            for (var i = 0; i < count; i++)
            {
                Stage.WaitForTrackedWork();
                _clock.Pass(TimeSpan.FromSeconds(secondsEach));
                Stage.Frame(secondsEach);
                SkipInterruptingAd();
                FrameRan?.Invoke();
                // As if a window had drawn it, so that still frames skip the search for what is under the pointer.
                Stage.NeedsRedraw = false;
            }
            // What the test sees of the server must not depend on how far a request has got.
            Stage.WaitForTrackedWork();
        });

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Lets minutes or hours pass with the game running, in few, long frames.</summary>
    public void Idle(TimeSpan span) => Frames((int)Math.Ceiling(span.TotalSeconds * 4), secondsEach: 0.25f);

    /// <summary>Runs frames until a condition holds; false if it never did.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var waited = 0f; !condition(); waited += 3 * FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Frames(3);
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Stuck($"Waited {seconds} s for {what}");
    }

    public void WaitForText(string text, float seconds = Patience) =>
        WaitUntil(() => Sees(text), seconds, $"\"{text}\"");

    public TestGame WaitForMainScene()
    {
        WaitUntil(() => Inside(() => SceneLoader.ActiveIndex) == SceneIndex.Main, seconds: 60, "the main scene");
        Frames();
        return this;
    }

    private DriverException Stuck(string complaint) =>
        new($"{complaint}.\nOn screen: {string.Join(" | ", Texts)}\nClickable: {string.Join(" | ", Clickable)}");
}
