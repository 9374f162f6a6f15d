/*
 * Tests SoundDevice.QuietenAlsa with a lookup that stands in for the sound library's exports. The
 * lookup returns pointers to the two setters of this class, which store the handler they receive
 * in static fields. The test then calls the stored handlers through native function pointers and
 * checks that the console stays empty.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvantis.Lexorra.Desktop.Tests;

public sealed unsafe class AlsaTests
{
    /// <summary>
    /// Static because the unmanaged setters have no instance to write to. The values outlive a
    /// case, so each case first sets them to zero.
    /// </summary>
    private static nint s_errorHandler;
    private static nint s_logHandler;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Each_handler_that_the_sound_library_has_is_set_and_takes_a_message(bool hasError, bool hasLog)
    {
        (s_errorHandler, s_logHandler) = (0, 0);
        var exports = new Dictionary<string, nint>();
        if (hasError)
            exports["snd_lib_error_set_handler"] = (nint)(delegate* unmanaged[Cdecl]<nint, int>)&SetErrorHandler;
        if (hasLog)
            exports["snd_lib_log_set_handler"] = (nint)(delegate* unmanaged[Cdecl]<nint, int>)&SetLogHandler;
        var asked = new List<string>();

        SoundDevice.QuietenAlsa(name =>
        {
            asked.Add(name);
            // A name that was not added gives 0, as for a library without that export.
            return exports.GetValueOrDefault(name);
        });

        // Both names are looked up in this order in every case, whether or not the first is found.
        Assert.Equal(["snd_lib_error_set_handler", "snd_lib_log_set_handler"], asked);
        Assert.Equal((hasError, hasLog), (s_errorHandler != 0, s_logHandler != 0));
        // The library calls them with a message of its own; they take it and say nothing.
        using var console = new CaughtConsole();
        // A call through a function pointer is not checked at run time, so the cast must spell out
        // the handler's exact arguments.
        if (hasError)
            ((delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)s_errorHandler)(0, 1, 0, -2, 0);
        if (hasLog)
            ((delegate* unmanaged[Cdecl]<int, int, nint, int, nint, int, nint, nint, void>)s_logHandler)(
                3,
                0,
                0,
                1,
                0,
                -2,
                0,
                0
            );
        Assert.Equal(("", ""), (console.Out, console.Error));
    }

    /// <summary>
    /// The attribute lets the test take the method's address as a native pointer, and managed code
    /// cannot call it directly.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int SetErrorHandler(nint handler)
    {
        s_errorHandler = handler;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int SetLogHandler(nint handler)
    {
        s_logHandler = handler;
        return 0;
    }
}
