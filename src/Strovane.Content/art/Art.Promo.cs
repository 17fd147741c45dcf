namespace Strovane.Content;

public static partial class Art
{
    public static Sprite SquareMaskUnderTitle => SquareMask(420);

    public static Sprite SquareMaskAlone => SquareMask(480);

    /// <summary>Stands in for a video. It is sliced, so it fills a box of any shape.</summary>
    public static Sprite PlainCard => Outlined(Palette.Ribbon, 12);

    public static Sprite MutedStroke => Drawn("mutedStroke", 128, 128, () => $"""
        <path d="M20 108 L108 20" stroke="{Hex(Palette.Ink)}" stroke-width="26" stroke-linecap="round"/>
        <path d="M20 108 L108 20" stroke="{Hex(Palette.Close)}" stroke-width="14" stroke-linecap="round"/>
        """);

    private static Sprite SquareMask(float height) => Drawn($"squareMask{height}", 580, height, () => $"""
        <rect width="580" height="{height}" rx="22" fill="{Hex(Palette.Ink)}"/>
        """);
}
