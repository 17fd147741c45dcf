/*
 * Checks where the hud's buttons lie, using the boxes the Driver reports for the screen. The first
 * test measures several window sizes and panels against the area left to the scene, and the second
 * resizes a running game and then restores it. Both let rectangles overlap by up to one unit in
 * either direction, so rounding does not fail them.
 */
namespace Strovane.Tests;

public sealed class HudLayoutTests
{
    [Theory]
    [InlineData(540, 960, "smart")]
    [InlineData(400, 900, "tabbed")]
    [InlineData(1280, 720, "classic")]
    [InlineData(1920, 1080, "smart")]
    [InlineData(2560, 1080, "tabbed")]
    public void The_area_left_to_the_scene_holds_no_button_of_the_hud_and_every_text_is_readable(int width, int height, string settings)
    {
        using var game = Play.Site(new Setup { Settings = settings, Options = new() { Size = new Vector2(width, height) } }).Wait(3);
        var area = HudScreen.SceneArea();
        // Turns the area upside down, since the boxes count Y from the other edge. In a window 960
        // high, an area from 200 to 800 becomes one from 160 to 760.
        var free = new Rect(area.X, height - area.Max.Y, area.Width, area.Height);
        var boxes = game.Boxes.ToList();

        // In the narrowest canvas the rails leave the scene a third of the width, to a rounding.
        Assert.True(free.Width > width / 3f - 0.5f && free.Height > height / 3f, $"{free} in {width}x{height}");
        Assert.Empty(boxes.Where(box => box.IsTarget && box.Layer == ScreenBox.Hud && box.Rect.Overlap(free) is { Width: > 1, Height: > 1 })
            .Select(box => box.Name));
        Assert.Empty(boxes.Where(box => box.LineHeight < Canvas.SmallestLine(new Vector2(width, height))).Select(box => box.Text));
    }
    [Fact]
    public void A_window_narrowed_in_play_keeps_the_hud_s_buttons_apart_and_inside_it_and_widened_again_puts_them_back()
    {
        using var game = Play.Site(new Setup { Settings = "classic" }).Wait(2);
        // Sorted by name, so that two readings can be compared rectangle by rectangle.
        Rect[] Hud() => [.. game.Boxes.Where(box => box.IsTarget && box.Layer == ScreenBox.Hud).OrderBy(box => box.Name).Select(box => box.Rect)];
        var usual = Hud();

        game.Runtime.ScreenSize = new Vector2(400, 900);
        var targets = game.Step(2).Boxes.Where(box => box.IsTarget && box.Layer == ScreenBox.Hud).ToList();
        // The ordinal comparison takes each pair of names once and keeps a button from being
        // compared with itself.
        Assert.Empty(from one in targets
                     from other in targets
                     where string.CompareOrdinal(one.Name, other.Name) < 0 && one.Rect.Overlap(other.Rect) is { Width: > 1, Height: > 1 }
                     select $"{one.Name} on {other.Name}");
        Assert.Empty(targets.Where(box => box.X < 0 || box.X + box.W > 400).Select(box => box.Name));

        game.Runtime.ScreenSize = new Vector2(540, 960);
        game.Step(2);
        // Exact equality: a layout that drifted while narrow would show here.
        Assert.Equal(usual, Hud());
    }
}
