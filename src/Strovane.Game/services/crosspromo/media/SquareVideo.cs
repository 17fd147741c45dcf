/*
 * Adds to CPMedia the same three texts and badge switch that CPDisplaySquare hands to its display.
 */
namespace Strovane.Game.Norvex;

public sealed record SquareVideo(
    MediaType Type, string Url, CPMedia.MediaReady Callback, string CallToAction, string VideoTitle, string AppName, bool UrgentStamp)
    : CPMedia(Type, Url, Callback);
