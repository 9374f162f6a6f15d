using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Lexorra.Engine.Tests;

/// <summary>A test inside a fresh stage. A fault that the test does not take from <see cref="Faults"/> fails it.</summary>
public abstract class StageTest : IDisposable
{
    private readonly Stage.Scope _scope;

    protected StageTest()
    {
        Stage = new Stage(new FakeTimeProvider(), seed: 1, Path.Combine(AppContext.BaseDirectory, "resources"));
        Stage.Logged += entry =>
        {
            if (entry.Exception is not null)
                Faults.Add(entry.Exception);
        };
        _scope = Stage.Enter();
    }

    protected Stage Stage { get; }
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        _scope.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    /// <summary>Puts an element on the stage.</summary>
    protected T Show<T>(T element)
        where T : IElement
    {
        Stage.Root.Add(element);
        return element;
    }

    /// <summary>Runs frames of a sixty-fourth of a second, which add up exactly.</summary>
    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.Frame(1f / 64);
    }

    protected void Run(float seconds) => Frames((int)MathF.Round(seconds * 64));
}
