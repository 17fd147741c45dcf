namespace Strovane.Tools;

/// <summary>The game did not do what a script or test asked for, or wrote a crash report.</summary>
public sealed class DriverException(string message) : Exception(message);
