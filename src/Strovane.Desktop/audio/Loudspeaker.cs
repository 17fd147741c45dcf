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
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Loudspeaker() : null;
    }

    public void Update(float masterVolume, bool isPaused)
    {
        Mixer.MasterVolume = masterVolume;
        if (isPaused && !_isPaused)
            Raylib.PauseAudioStream(_stream);
        else if (!isPaused && _isPaused)
            Raylib.ResumeAudioStream(_stream);
        _isPaused = isPaused;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* samples, uint count) => _feeding?.Fill(new Span<float>(samples, (int)count));
}
