namespace Strovane.Desktop;

/// <summary>The game has closed, but what was played since the last save that succeeded is lost. The message is the player's one line.</summary>
public sealed class SaveFailedException(string saveFile, string reason)
    : Exception($"The last save failed, so progress since then is lost: {saveFile} could not be written ({reason}).");
