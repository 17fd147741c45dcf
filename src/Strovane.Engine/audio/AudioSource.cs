/*
 * Passes clips to the host's audio output, which reads volume, pitch and loop from here while they
 * sound. With no output, playing and stopping do nothing.
 */
namespace Strovane.Engine;

public sealed class AudioSource : Component
{
    private static readonly TweenProperty VolumeProperty = TweenProperty.OfNumber<AudioSource>(s => s.Volume, (s, v) => s.Volume = v);

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        // This silences one-shots too, as the output ends all the source's voices, even when Clip
        // is null.
        Stop();
        if (Clip is not null)
            Sound(Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Sound(clip, isOneShot: true);

    public void Stop() => Runtime.Current.Host.Audio?.Stop(this);

    public Tween TweenVolume(float to, float seconds) => Tween.To(this, VolumeProperty, to, seconds);

    protected override void OnDisable() => Stop();

    private void Sound(AudioClip clip, bool isOneShot)
    {
        // A sound asked of a detached or inactive object is dropped, not postponed.
        if (Object is not { ActiveInHierarchy: true })
            return;
        Runtime.Current.Host.Audio?.Play(this, clip, isOneShot);
    }
}
