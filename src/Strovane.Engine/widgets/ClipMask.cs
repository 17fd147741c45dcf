namespace Strovane.Engine;

/// <summary>Whatever lies under this object shows, and takes the pointer, only inside its box.</summary>
public sealed class ClipMask : Widget;
