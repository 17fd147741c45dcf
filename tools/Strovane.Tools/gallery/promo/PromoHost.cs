/*
 * Starts the cross-promotion kit and acts as its listener. Start hands the host to the kit as its
 * callbacks, Ask requests a creative, and the answer comes back through the callback methods.
 * Status callbacks only add a line to Heard, while square and native ads are kept in Received and
 * shown on a shared Shelf.
 */
using Strovane.Game.Norvex;

namespace Strovane.Tools;

/// <summary>Does what a game that used the cross-promotion kit would: starts it, notes what it says, and shows what it hands out.</summary>
public sealed class PromoHost : IPublicCallbacks
{
    public List<string> Heard { get; } = [];

    public List<CPDisplayAsset> Received { get; } = [];

    /// <summary>
    /// Built on first use, so a run without square or native ads places no canvas. The two child
    /// steps lead from the canvas through the dimmer to the column, so a change in that nesting
    /// must be matched here.
    /// </summary>
    private SceneObject Shelf => field ??= Scenes.Place(Kit.Canvas("promoCanvas", 60, Kit.Dimmer("dimmer").With(Kit.Column(50).With(new FitsWhole())))).Children[0].Children[0];

    public static PromoHost Start(REQUEST_SERVER server = REQUEST_SERVER.PROD, int appId = 42)
    {
        var host = new PromoHost();
        NorvexManager.Instance.crossPromoManager.InitializeCrossPromo(server, appId, host);
        return host;
    }

    public void Ask(CPAdFormat format, string placement = CPStandardPlacements.Homescreen) =>
        NorvexManager.Instance.crossPromoManager.AskCreative(placement, format);

    public void CPKitInitialized() => Heard.Add("initialized");

    public void CPKitFailedInitialized() => Heard.Add("not initialized");

    public void InterstitialReady() => Heard.Add("interstitial ready");

    public void SquareVideoReady() => Heard.Add("square ready");

    public void NativeAdReady() => Heard.Add("native ready");

    public void InterstitialStart() => Heard.Add("interstitial starts");

    public void InterstitialShown() => Heard.Add("interstitial shown");

    public void InterstitialFailed(string placement) => Heard.Add($"no interstitial for {placement}");

    public void SquareVideoFailed(string placement) => Heard.Add($"no square for {placement}");

    public void NativeAdFailed(string placement) => Heard.Add($"no native for {placement}");

    /// <summary>
    /// The asset is recorded before the cast, so Received holds it even if it is not a square and
    /// the cast throws. Each ad gets its own new screen on the shelf.
    /// </summary>
    public void SquareVideoReceived(CPDisplayAsset squareInfos)
    {
        Received.Add(squareInfos);
        Shelf.AddChild(PromoScreens.Square()).Get<SquareController>().Init((CPDisplaySquare)squareInfos);
    }

    public void NativeAdReceived(CPDisplayAsset nativeInfos)
    {
        Received.Add(nativeInfos);
        Shelf.AddChild(PromoScreens.Native()).Get<NativeController>().Init((CPDisplayNative)nativeInfos);
    }
}
