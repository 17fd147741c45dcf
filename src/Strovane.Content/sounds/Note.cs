namespace Strovane.Content;

/// <summary>One stroke of a sound.</summary>
/// <param name="At">Seconds from the sound's start.</param>
/// <param name="Pitch">In semitones, with 60 for middle C.</param>
/// <param name="Glide">Semitones that it slides over its length.</param>
public readonly record struct Note(Timbre Timbre, float At, float Pitch, float Seconds, float Level = 1, float Glide = 0);
