namespace Strovane.Game.Norvex;

/// <summary>A creative as it is handed out: a file in the cache, its texts, and where to report that it was seen or tapped.</summary>
public abstract record CPDisplayAsset(string Path, string AppName, CPAdPlacementLinks TrackingLinks, string StoreId, CPAdsManager Instance)
{
    /// <summary>For the game's own use; the kit neither sets nor reads it.</summary>
    public bool ImpressionTracked { get; set; }

    /// <inheritdoc cref="ImpressionTracked"/>
    public bool ClickTracked { get; set; }

    public void TrackImpression() => Instance.TrackImpression(TrackingLinks.ImpressionLink);

    public void TrackClick() => Instance.AdClick(TrackingLinks.ClickLink, StoreId);
}
