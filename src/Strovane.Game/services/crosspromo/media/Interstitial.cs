/*
 * Carries just what CPMedia holds, so its type alone sets it apart.
 */
namespace Strovane.Game.Norvex;

public sealed record Interstitial(MediaType Type, string Url, CPMedia.MediaReady Callback) : CPMedia(Type, Url, Callback);
