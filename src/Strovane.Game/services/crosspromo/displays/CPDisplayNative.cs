/*
 * Adds no data to CPDisplayAsset; the type itself marks the creative that NativeController.Init
 * accepts.
 */
namespace Strovane.Game.Norvex;

public sealed record CPDisplayNative(string Path, string AppName, CPAdPlacementLinks TrackingLinks, string StoreId, CPAdsManager Instance)
    : CPDisplayAsset(Path, AppName, TrackingLinks, StoreId, Instance);
