/*
 * Turns the site's camera by held keys and by drags in a running game and checks the resulting
 * yaw. Each test builds its own game and lets it run for a second before the input. Yaw folds the
 * camera angle into a signed range, so left and right differ by sign.
 */
using Strovane.Game.Other;

namespace Strovane.Tests;

public sealed class SiteCameraTests
{
    [Theory]
    [InlineData(Key.Left, 8)]
    [InlineData(Key.Right, -30)]
    public void The_view_turns_to_its_limit_and_little_further(Key key, float limit)
    {
        using var game = Play.Site().Wait(1).Key(key, seconds: 3).Wait(1);
        // Multiplying by the limit's sign makes overshoot positive both ways: -35 against -30
        // gives 5.
        Assert.InRange((Yaw(game) - limit) * Math.Sign(limit), 0, 12);
    }

    [Theory]
    [InlineData(540, 240, 0, 1)]
    [InlineData(540, -240, 0, -1)]
    [InlineData(1920, -240, 0, -1)]
    [InlineData(540, 60, 0, 0)]
    [InlineData(540, 100, 240, 0)]
    public void Only_a_brisk_sideways_swipe_turns_the_view_however_wide_the_window(int width, float right, float up, int turn)
    {
        using var game = Play.Site(new Setup { Options = new() { Size = new(width, 960) } }).Wait(1);
        var (middle, way) = (Screen.Size / 2, new Vector2(right, up));
        game.Drag(middle - way / 2, middle + way / 2, seconds: 0.2).Wait(1);
        Assert.Equal(turn, Math.Sign(MathF.Round(Yaw(game))));
    }

    [Fact]
    public void Under_a_pop_up_the_view_neither_turns_nor_takes_a_tap_for_a_boost()
    {
        using var game = Play.Site().Wait(1).Key(Key.Escape).Wait(0.5).Key(Key.Right, seconds: 1).Press(Screen.Size / 2);
        Assert.Equal((0f, false), (Yaw(game), GameManager.Instance.IsTap));
    }

    /// <summary>
    /// 330 becomes 510, then 150, then -30.
    /// </summary>
    private static float Yaw(Driver game) => Maths.Repeat(game.Get<RotateAround>().camRotator.EulerAngles.Y + 180, 360) - 180;
}
