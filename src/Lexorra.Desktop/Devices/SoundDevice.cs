using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvantis.Lexorra.Desktop;

/// <summary>The default sound output, which pulls its samples from the mixer.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly GCHandle<Mixer> _mixer;
    private readonly SDL_AudioStream* _stream;

    private SoundDevice(Mixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        _mixer = new GCHandle<Mixer>(mixer);
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(_mixer)
        );
        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Without a sound device the game runs in silence.</summary>
    public static SoundDevice? TryOpen(Mixer mixer)
    {
        QuietenAlsa();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SoundDevice(mixer) : null;
        if (mixer.HasOutput)
            return device;
        Terminal.Note(LogLevel.Info, $"No sound: {SDL_GetError()}");
        device?.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>
    /// Keeps the system sound library from writing its own complaints to the terminal, as it does where there is no
    /// sound card; the game says in one line that it has no sound.
    /// </summary>
    private static void QuietenAlsa()
    {
        // Left open, so that the sound output opens this same copy later, with its handlers set. Where the library is
        // missing, the sound output cannot use it either.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            QuietenAlsa(name => NativeLibrary.TryGetExport(alsa, name, out var export) ? export : 0);
    }

    /// <summary>
    /// Sets each handler of the library's messages that it has; <paramref name="export"/> gives 0 for a missing one.
    /// </summary>
    internal static void QuietenAlsa(Func<string, nint> export)
    {
        if (export("snd_lib_error_set_handler") is not 0 and var setErrorHandler)
            (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
                    int>)setErrorHandler
            )(&IgnoreAlsaError);
        // Newer versions send their errors through the log handler, and no longer through the error handler.
        if (export("snd_lib_log_set_handler") is not 0 and var setLogHandler)
            (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<int, int, nint, int, nint, int, nint, nint, void>,
                    int>)setLogHandler
            )(&IgnoreAlsaLog);
    }

    // The library passes the rest of the message as variable arguments, which this leaves unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format) { }

    // Priority, interface, file, line, function, error, format, and the arguments of the format, unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaLog(
        int priority,
        int source,
        nint file,
        int line,
        nint function,
        int error,
        nint format,
        nint arguments
    ) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[ChunkSamples];
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
