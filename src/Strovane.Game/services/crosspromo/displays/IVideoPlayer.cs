namespace Strovane.Game.Norvex;

/// <summary>A component that plays a local file. Its sound is the file's first audio track.</summary>
public interface IVideoPlayer
{
    SceneObject Object { get; }

    bool IsPrepared { get; }

    bool HasFailed { get; }

    /// <summary>What it plays into, once it is prepared.</summary>
    Sprite? Texture { get; }

    bool IsMuted { get; set; }

    void RouteAudio(AudioSource output, bool enabled);

    /// <summary>Begins to open the file, which ends in <see cref="IsPrepared"/> or <see cref="HasFailed"/>.</summary>
    void Prepare(string path);

    void Play();
}
