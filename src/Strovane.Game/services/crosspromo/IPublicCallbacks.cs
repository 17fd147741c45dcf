namespace Strovane.Game.Norvex;

/// <summary>What a game that starts the kit hears from it. It shows square and native creatives itself.</summary>
public interface IPublicCallbacks
{
    void CPKitInitialized();

    void CPKitFailedInitialized();

    void InterstitialReady();

    void SquareVideoReady();

    void NativeAdReady();

    void InterstitialStart();

    void InterstitialShown();

    void SquareVideoReceived(CPDisplayAsset squareInfos);

    void NativeAdReceived(CPDisplayAsset nativeInfos);

    void InterstitialFailed(string placement);

    void SquareVideoFailed(string placement);

    void NativeAdFailed(string placement);
}
