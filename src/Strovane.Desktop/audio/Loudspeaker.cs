using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>The sound device, fed by a <see cref="Desktop.Mixer"/> on the device's own thread, so a long frame leaves no gap.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private static Mixer? _feeding;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
    private bool _isPaused;

    private Loudspeaker()
    {
        _feeding = Mixer;
        Raylib.SetAudioStreamCallback(_stream, &Feed);
        Raylib.PlayAudioStream(_stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>None on a machine without a sound device.</summary>
    public static Loudspeaker? TryOpen()
    {
        // Without a card or a sound server the system's library fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && Environment.GetEnvironmentVariable("PULSE_SERVER") is null
            && !Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse"))
            return null;
        HushSystemSound();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Loudspeaker() : null;
    }

    public void Update(float masterVolume, bool isPaused)
    {
        Mixer.MasterVolume = masterVolume;

        // The stream is paused only once the sound has faded out, and fades in after it runs again: a cut either way clicks.
        Mixer.IsHushed = isPaused;
        if (isPaused && !_isPaused && Mixer.IsSilent)
            Raylib.PauseAudioStream(_stream);
        else if (!isPaused && _isPaused)
            Raylib.ResumeAudioStream(_stream);
        _isPaused = isPaused && (_isPaused || Mixer.IsSilent);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// A sound server that is named but not running sends the device to the system's library, which writes a few dozen
    /// lines of complaint when it finds no card either. The player learns nothing from them: the game plays on in silence.
    /// </summary>
    private static void HushSystemSound()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // Declared with a variable list of arguments, of which nothing here reads any.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* samples, uint count) => _feeding?.Fill(new Span<float>(samples, (int)count));
}
