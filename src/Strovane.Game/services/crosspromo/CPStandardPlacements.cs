namespace Strovane.Game.Norvex;

/// <summary>The usual placement names. Any other that a campaign lists serves as well.</summary>
public static class CPStandardPlacements
{
    public const string AppStart = "app_start";
    public const string GameStart = "game_start";
    public const string GameNew = "game_new";
    public const string GameEnd = "game_end";
    public const string Homescreen = "homescreen";
}
