namespace Strovane.Content;

/// <summary>
/// The parts of a window that the HUD leaves to the site, in window pixels from the lower left corner, worked out from the
/// HUD's own bands for a window of any size, so that the camera can frame the monument before the HUD is built. The HUD keeps
/// a band along the top (the counters, the level bar and the rent line) and one along the bottom (the upgrade buttons), and
/// a rail of round buttons down each side from under the counters. A monument may stand between the rails, or lower, below
/// their ends, across the whole width; the works in front of it may also pass under the rails.
/// </summary>
public static class FreeView
{
    /// <summary>Below, a lone upgrade button, in canvas units from the lower edge.</summary>
    public const float BelowButton = HudScreen.BottomBand;

    /// <summary>Below, a panel that stays open with its tabs, or the classic tray.</summary>
    public const float BelowTray = HudScreen.TrayBand;

    /// <summary>Below, the viewer's caption and arrows.</summary>
    public const float BelowCaption = 512;

    /// <summary>Below, the stars and ribbon that celebrate a finished monument.</summary>
    public const float BelowCelebration = 520;

    /// <summary>Below, the smart panel while it is open in a tall window, with its tabs.</summary>
    public const float BelowOpenPanel = 890;

    /// <summary>The size of one canvas unit in a window of this size, in pixels.</summary>
    public static float PixelsPerUnit(Vector2 window) => Canvas.UnitFor(window);

    /// <summary>
    /// Where the monument may stand: between the rails, from under the top band down to <paramref name="below"/> units above
    /// the lower edge; and, where the rails end above that, across the window below their ends. <paramref name="right"/> is what
    /// the right-hand side keeps, the rail's band or an open panel.
    /// </summary>
    public static IReadOnlyList<Rect> ForMonument(Vector2 window, float below, float right = HudScreen.SideBand)
    {
        var (unit, top) = (PixelsPerUnit(window), TopBand(window));
        var (low, high) = (below * unit, window.Y - top * unit);
        var column = Rect.Between(new Vector2(HudScreen.SideBand * unit, low), new Vector2(window.X - right * unit, MathF.Max(low, high)));
        var railsEnd = window.Y - HudScreen.RailsReach * unit;
        if (railsEnd - low < window.Y * 0.1f)
            return [column];

        var floor = Rect.Between(new Vector2(HudScreen.Margin * unit, low), new Vector2(window.X - HudScreen.Margin * unit, railsEnd));
        return [column, floor];
    }

    /// <summary>Where the works in front of the monument may be seen: across the window, between the bands.</summary>
    public static Rect ForWorks(Vector2 window, float below)
    {
        var unit = PixelsPerUnit(window);
        var (low, high) = (below * unit, window.Y - TopBand(window) * unit);
        return Rect.Between(new Vector2(HudScreen.Margin * unit, low), new Vector2(window.X - HudScreen.Margin * unit, MathF.Max(low, high)));
    }

    /// <summary>The viewer has no rails: its monument stands under the title, across the window less a margin to be turned in.</summary>
    public static Rect ForViewer(Vector2 window)
    {
        var works = ForWorks(window, BelowCaption);
        return works with { X = works.X + works.Width * 0.06f, Width = works.Width * 0.88f };
    }

    /// <summary>
    /// Where the finished monument is seen while its completion is celebrated: the rails and the upgrade buttons are away, the
    /// counters stay along the top, and the stars and ribbon stand along the bottom.
    /// </summary>
    public static Rect ForCompletion(Vector2 window)
    {
        var unit = PixelsPerUnit(window);
        return Rect.Between(
            new Vector2(HudScreen.Margin * unit, BelowCelebration * unit),
            new Vector2(window.X - HudScreen.Margin * unit, window.Y - HudScreen.CountersBand * unit));
    }

    /// <summary>The band below that the player's choice of interface leaves while the work goes on.</summary>
    public static float BelowWork() => Preferences.Instance?.SmartUi == 1 ? BelowButton : BelowTray;

    private static float TopBand(Vector2 window) => window.X > window.Y ? HudScreen.WideTopBand : HudScreen.TallTopBand;
}
