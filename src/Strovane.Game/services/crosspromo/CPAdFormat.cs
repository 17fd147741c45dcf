namespace Strovane.Game.Norvex;

/// <summary>Spelled as campaign documents and the save file spell them.</summary>
public enum CPAdFormat
{
    square,
    interstitial,
    native,
    unknown,
}
