namespace Strovane.Content;

/// <summary>Tabs that stand on a panel's upper edge.</summary>
public static class TabStrip
{
    /// <summary>How far the first tab stands from the panel's left edge.</summary>
    public const float Left = 20;

    public const float Gap = 6;

    public static SceneObject Of(params SceneObject[] tabs)
    {
        var strip = Kit.Row(Gap, tabs).Placed(Anchor.TopLeft, Left, -2);
        strip.Get<Box>().Pivot = Anchor.BottomLeft;
        return strip;
    }

    public static SceneObject Tab(string title, Sprite? icon, Action? onClick, bool chosen, float width, float height = 104)
    {
        var tab = Kit.Tab(title, onClick, chosen, width, icon).Sized(width, height);
        tab.Get<Button>().ShowsState = !chosen;

        // Narrow tabs give their titles more of their width than the kit's tab does.
        tab.Children[0].Stretched(new Insets(12, 16, 12, 8));

        // The chosen tab opens into the panel: a patch hides the panel's outline beneath it.
        return chosen ? tab.With(Kit.Picture(null, width - 12, 24).Tinted(Palette.Panel).Placed(Anchor.Bottom, 0, -8)) : tab;
    }
}
