namespace Strovane.Game;

/// <summary>How a stored moment is written; see <see cref="StoredDate"/>.</summary>
public enum DateForm
{
    RoundTripText,
    Value64,
}
