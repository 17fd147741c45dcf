/*
 * Adds to the shared asset the texts and the badge switch that SquareController.Init puts on its
 * labels and its notif object.
 */
namespace Strovane.Game.Norvex;

public sealed record CPDisplaySquare(
    string Path, string AppName, CPAdPlacementLinks TrackingLinks, string StoreId, CPAdsManager Instance,
    string CallToAction, string VideoTitle, bool UrgentStamp)
    : CPDisplayAsset(Path, AppName, TrackingLinks, StoreId, Instance);
