namespace Strovane.Content;

public static partial class Art
{
    public static Sprite Logo => Load("logo");

    /// <summary>The window's own: bricks and a hard hat, plain enough to read at 16 pixels.</summary>
    public static Sprite Icon => Load("icon");

    /// <summary>Wide enough for a landscape window; a phone-shaped one shows its middle.</summary>
    public static Sprite Skyline => Load("skyline");

    public static Sprite LoadingSite => Load("loading-site");

    public static Sprite BrickFace => Load("brick-face");

    public static Sprite GemButtonLocked => Load("gem-button-locked");
}
