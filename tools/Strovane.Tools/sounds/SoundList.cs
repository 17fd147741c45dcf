namespace Strovane.Tools;

/// <summary>Every clip of the game, the music first.</summary>
public static class SoundList
{
    public static readonly IReadOnlyList<AudioClip> Loops = [Music.Site, Sounds.SuperBuilderWorking];

    public static readonly IReadOnlyList<AudioClip> Effects =
        [.. Sounds.BrickClacks, .. typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>()];

    /// <summary>The sounds of engines and the ship's horn, which must not vanish on a laptop's small speakers.</summary>
    public static readonly IReadOnlyList<AudioClip> Deep = [Sounds.TruckArriving, Sounds.TruckLeaving, Sounds.ShipHorn];

    public static IEnumerable<AudioClip> All => [Music.Site, .. Effects];

    public static bool IsLoop(AudioClip clip) => Loops.Contains(clip);

    /// <summary>A file name of the clip's name: "ship's horn" becomes ship-s-horn.</summary>
    public static string FileName(AudioClip clip) =>
        string.Join('-', new string([.. clip.Name.Select(c => char.IsAsciiLetterOrDigit(c) ? c : ' ')])
            .Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
