namespace Strovane.Game;

/// <summary>The wording of the tracking prompt on platforms that have one.</summary>
public sealed class AppTransparencyHandler
{
    public string defaultPopupMessage = "";
}
