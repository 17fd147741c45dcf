namespace Strovane.Content;

/// <summary>Tabs that stand on a panel's upper edge.</summary>
public static class TabStrip
{
    public static SceneObject Of(params SceneObject[] tabs)
    {
        var strip = Kit.Row(6, tabs).Placed(Anchor.TopLeft, 56, -2);
        strip.Get<Box>().Pivot = Anchor.BottomLeft;
        return strip;
    }

    public static SceneObject Tab(string title, Sprite icon, Action? onClick, bool chosen, float width)
    {
        var tab = Kit.Tab(title, onClick, chosen, width, icon);
        tab.Get<Button>().ShowsState = !chosen;

        // The chosen tab opens into the panel: a patch hides the panel's outline beneath it.
        return chosen ? tab.With(Kit.Picture(null, width - 12, 24).Tinted(Palette.Panel).Placed(Anchor.Bottom, 0, -8)) : tab;
    }
}
