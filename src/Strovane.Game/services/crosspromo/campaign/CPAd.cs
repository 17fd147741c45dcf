/*
 * Holds one ad of a campaign with its placements, its media and its count of displays in the
 * current capping cycle. AddDisplay and ResetDisplayCycle keep the count and the cycle's start
 * date in step, and MediaReady passes the ad to its callback.
 */
namespace Strovane.Game.Norvex;

public sealed class CPAd
{
    public delegate void AdMediaReady(CPAd ad);

    public required int Id { get; init; }

    public required Dictionary<string, CPAdPlacementLinks> Placements { get; init; }

    public required CPAdFormat Format { get; init; }

    /// <summary>Displays allowed in a cycle.</summary>
    public required int CappingLimit { get; init; }

    public required int DisplayNumber { get; set; }

    /// <summary>When the cycle began; the minimum date before its first display.</summary>
    public required string FirstDisplayDate { get; set; }

    /// <summary>Lower is preferred.</summary>
    public required int Priority { get; init; }

    public required string StoreId { get; init; }

    public required AdMediaReady Callback { get; init; }

    /// <summary>None for an unknown format.</summary>
    public CPMedia? AdMedia { get; private set; }

    public void AddDisplay()
    {
        // Only the first display of a cycle sets the date: going from 0 to 1 stamps it, from 1 to
        // 2 does not.
        if (DisplayNumber == 0)
            FirstDisplayDate = CPDateHandler.CurrentDate();
        DisplayNumber++;
    }

    public void ResetDisplayCycle()
    {
        DisplayNumber = 0;
        FirstDisplayDate = CPDateHandler.MinValueDate();
    }

    public void MediaReady() => Callback(this);

    /// <summary>
    /// Set after construction, because the media's own callback needs the finished ad.
    /// </summary>
    public void SetMedia(CPMedia? media) => AdMedia = media;

    public CPAdPlacementLinks? LinksForPlacement(string placement)
    {
        if (!Placements.TryGetValue(placement, out var links))
            CPLog.LogError($"Placement : {placement} is unknown, unable to return corresponding tracking links");
        return links;
    }
}
