// The tests here take the process's console in turn.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Corvantis.Lexorra.Desktop.Tests;

/// <summary>What the program writes to the terminal while it is caught.</summary>
internal sealed class CaughtConsole : IDisposable
{
    private readonly TextWriter _out = Console.Out;
    private readonly TextWriter _error = Console.Error;
    private readonly StringWriter _caughtOut = new();
    private readonly StringWriter _caughtError = new();

    public CaughtConsole()
    {
        Console.SetOut(_caughtOut);
        Console.SetError(_caughtError);
    }

    public string Out => _caughtOut.ToString();
    public string Error => _caughtError.ToString();

    public void Dispose()
    {
        Console.SetOut(_out);
        Console.SetError(_error);
    }
}
