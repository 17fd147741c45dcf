namespace Strovane.Content;

/// <summary>
/// The part of the window that the HUD leaves to the site, in window pixels from the lower left corner. The HUD is laid out
/// on a 9:16 column as tall as fits the window; its bands across the top and the bottom are shares of that column's height.
/// </summary>
public static class FreeView
{
    /// <summary>The band of counters across the top.</summary>
    public const float TopBand = 0.115f;

    /// <summary>Below, a lone upgrade button.</summary>
    public const float BelowButton = 0.135f;

    /// <summary>Below, a panel that is always open.</summary>
    public const float BelowPanel = 0.2f;

    /// <summary>Below, the tabs on top of such a panel.</summary>
    public const float BelowTabs = 0.25f;

    /// <summary>Below, the viewer's caption and arrows.</summary>
    public const float BelowCaption = 0.3f;

    private const float SideMargin = 0.005f;

    public static Rect Of(Vector2 window, float below)
    {
        var column = MathF.Min(window.Y, window.X * 16 / 9);
        var (margin, side) = ((window.Y - column) / 2, window.X * SideMargin);
        var (bottom, top) = (margin + below * column, window.Y - margin - TopBand * column);
        return new Rect(side, bottom, window.X - 2 * side, top - bottom);
    }

    /// <summary>The band below that the player's choice of interface leaves while the work goes on.</summary>
    public static float BelowWork(bool isViewer) =>
        isViewer ? BelowCaption
        : Preferences.Instance.SmartUi == 1 ? BelowButton
        : Preferences.Instance.SmartTabUi == 1 ? BelowTabs : BelowPanel;
}
