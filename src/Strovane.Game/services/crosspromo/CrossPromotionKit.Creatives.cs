/*
 * Answers a request for a creative by turning the selected ad of a format into a display asset and
 * routing it to the game's callbacks. AskCreative calls GetAdForPlacement, which counts the
 * display and has the manager select the next ad, and then picks a handler from
 * DisplayAssetHandling. Square and native assets are handed to the callbacks, while an
 * interstitial is shown from here through a copied template. A missing asset ends in the failure
 * callback of its format.
 */
namespace Strovane.Game.Norvex;

// Handing out creatives.
public sealed partial class CrossPromotionKit
{
    public const string InterstitialPath = "Prefabs/InterCanvas";

    public delegate void DisplayHandler(CPDisplayAsset? asset, string placement, bool success, CrossPromotionKit kit);

    public Dictionary<CPAdFormat, DisplayHandler> DisplayAssetHandling { get; } = new()
    {
        [CPAdFormat.native] = NativeDisplay,
        [CPAdFormat.square] = SquareDisplay,
        [CPAdFormat.interstitial] = InterDisplay,
    };

    /// <summary>The answer comes through the callbacks, within this call.</summary>
    public void AskCreative(string placement, CPAdFormat format)
    {
        if (!IsSwitchedOn)
            return;
        var asset = GetAdForPlacement(placement, format);
        // A format with no handler, such as unknown, gets no callback.
        DisplayAssetHandling.GetValueOrDefault(format)?.Invoke(asset, placement, asset is not null, this);
    }

    /// <summary>
    /// Only looks: unlike AskCreative, it counts no display and leaves the selection alone.
    /// </summary>
    public bool CreativeReady(string placement, CPAdFormat format) =>
        ads?.GetSelectedAdForFormat(format)?.Placements.ContainsKey(placement) == true;

    private static void SquareDisplay(CPDisplayAsset? asset, string placement, bool success, CrossPromotionKit kit)
    {
        if (success && asset is not null)
            kit.Callbacks?.SquareVideoReceived(asset);
        else
            kit.Callbacks?.SquareVideoFailed(placement);
    }

    private static void NativeDisplay(CPDisplayAsset? asset, string placement, bool success, CrossPromotionKit kit)
    {
        if (success && asset is not null)
            kit.Callbacks?.NativeAdReceived(asset);
        else
            kit.Callbacks?.NativeAdFailed(placement);
    }

    private static void InterDisplay(CPDisplayAsset? asset, string placement, bool success, CrossPromotionKit kit)
    {
        if (!success || asset is not CPDisplayInterstitial interstitial)
        {
            kit.Callbacks?.InterstitialFailed(placement);
            return;
        }

        kit.Callbacks?.InterstitialStart();
        ShowInterstitial(interstitial);
    }

    private static void ShowInterstitial(CPDisplayInterstitial adInfos) =>
        Assets.BuiltIn<Template<InterDisplayer>>(InterstitialPath)?.Copy().Init(adInfos, withEndCard: false);

    /// <summary>
    /// Square and native need their own media class, while interstitial takes any media that has a
    /// path. A null path or a mismatch gives null, which the handlers report as a failure.
    /// </summary>
    private static CPDisplayAsset? GetDisplayAssetForFormat(CPAdFormat format, CPAd ad, CPAdPlacementLinks links, CPAdsManager tracker) =>
        (format, ad.AdMedia) switch
        {
            (CPAdFormat.square, SquareVideo { Path: { } path } video) => new CPDisplaySquare(
                path, video.AppName, links, ad.StoreId, tracker, video.CallToAction, video.VideoTitle, video.UrgentStamp),
            (CPAdFormat.native, Native { Path: { } path } image) => new CPDisplayNative(path, image.AppName, links, ad.StoreId, tracker),
            (CPAdFormat.interstitial, { Path: { } path }) => new CPDisplayInterstitial(path, "", links, ad.StoreId, tracker),
            _ => null,
        };

    private CPDisplayAsset? GetAdForPlacement(string placement, CPAdFormat format)
    {
        if (!IsConnected || ads.GetSelectedAdForFormat(format) is not { } ad || !ad.Placements.TryGetValue(placement, out var links))
        {
            CPLog.LogWarning($"Placement {placement} does not exist in current context, returning NULL.");
            return null;
        }

        // The display is counted before the next choice, so an ad that stood at 2 is already at 3
        // when SelectAdByPriority runs. The asset is still built from the ad held here, not from
        // its successor.
        ad.AddDisplay();
        ads.ReplaceAdForFormat(config, ad.Format);
        return GetDisplayAssetForFormat(format, ad, links, ads);
    }
}
