namespace Strovane.Engine;

/// <summary>The host's loudspeaker. It reads each source's volume, pitch and loop switch for as long as its sound lasts.</summary>
public interface IAudioOutput
{
    /// <summary>Starts one more voice for the source.</summary>
    void Play(AudioSource source, AudioClip clip, bool isOneShot);

    /// <summary>Ends all the source's voices.</summary>
    void Stop(AudioSource source);
}
