using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Corvantis.Lexorra.Desktop;

/// <summary>Settings that hold for the whole process.</summary>
internal static partial class ProcessTuning
{
    private const int MmapThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>Must come before the first sound or window is opened.</summary>
    public static void Introduce(string name)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, name);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
    }

    /// <summary>Has another core prepare the code that the last run needed, while this one opens the window.</summary>
    public static void CompileAhead(string dataFolder)
    {
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(dataFolder);
        AssemblyLoadContext.Default.StartProfileOptimization("startup.profile");
    }

    /// <summary>The GNU allocator would otherwise keep the room of every picture that has been decoded, per thread.</summary>
    public static void ReturnFreedMemory()
    {
        if (
            !RuntimeInformation.RuntimeIdentifier.StartsWith("linux-", StringComparison.Ordinal)
            || RuntimeInformation.RuntimeIdentifier.Contains("musl")
        )
            return;
        _ = SetAllocatorOption(MmapThreshold, 128 << 10);
        _ = SetAllocatorOption(ArenaLimit, 2);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
