/*
 * Adds to CPMedia the one text that goes with a native ad, AppName.
 */
namespace Strovane.Game.Norvex;

public sealed record Native(MediaType Type, string Url, CPMedia.MediaReady Callback, string AppName) : CPMedia(Type, Url, Callback);
