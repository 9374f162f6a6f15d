/*
 * Makes a temporary folder for the test object, which xUnit builds anew for each test, and deletes
 * it with all its contents when that object is disposed.
 */
namespace Corvantis.Lexorra.Platform.Tests;

/// <summary>Gives each test a data folder of its own.</summary>
public abstract class DeviceTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lexorra-").FullName;

    protected AppSettings Settings => new() { DataDir = Folder };

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    private protected DeviceRun Start() => new(Settings);
}
