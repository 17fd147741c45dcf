namespace Strovane.Desktop;

/// <summary>The game cannot start, for a reason that the player can put right. The message is the one line they are shown.</summary>
public sealed class StartRefusedException(string message) : Exception(message);
