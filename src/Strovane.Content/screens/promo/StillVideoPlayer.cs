using System.Buffers.Binary;
using Strovane.Game.Norvex;

namespace Strovane.Content;

/// <summary>
/// The desktop's video player, which decodes no video and makes no sound. It shows a file that is a picture, and a plain card
/// for any other, while a bar runs for the clip's time.
/// </summary>
public sealed class StillVideoPlayer : Component, IVideoPlayer
{
    private const float UsualSeconds = 15;

    public SceneObject cardEmblem = null!;
    public Picture? progress;

    private float _seconds = UsualSeconds;
    private double? _startedAt;

    public bool IsPrepared => Texture is not null;

    public bool HasFailed { get; private set; }

    public Sprite? Texture { get; private set; }

    public bool IsMuted { get; set; }

    public void RouteAudio(AudioSource output, bool enabled) => output.Mute = !enabled;

    public void Prepare(string path)
    {
        var bytes = CacheFiles.Read(path) ?? [];
        HasFailed = bytes.Length == 0;
        Texture = HasFailed ? null : App.Service<IImageReader>().Read(bytes) ?? Art.PlainCard;
        _seconds = StatedSeconds(bytes) ?? UsualSeconds;
        _startedAt = null;
        cardEmblem.SetActive(false);
    }

    public void Play()
    {
        _startedAt = Time.UnscaledNow;
        cardEmblem.SetActive(Texture == Art.PlainCard);
    }

    protected override void OnFrame() => progress?.FillAmount = (float)(Time.UnscaledNow - _startedAt ?? 0) / _seconds;

    // An MP4 file's movie header has its version and flags, two dates, the ticks in a second, and the length in ticks.
    private static float? StatedSeconds(ReadOnlySpan<byte> file)
    {
        var at = file.IndexOf("mvhd\0"u8);
        if (at < 0 || file.Length < at + 24)
            return null;
        var ticksPerSecond = BinaryPrimitives.ReadUInt32BigEndian(file[(at + 16)..]);
        var ticks = BinaryPrimitives.ReadUInt32BigEndian(file[(at + 20)..]);
        return ticksPerSecond > 0 && ticks > 0 ? (float)ticks / ticksPerSecond : null;
    }
}
