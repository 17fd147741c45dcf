/*
 * Tries three small panel components in bare scenes, without the building site. Each test makes
 * the component itself and places it on a scene object, then lets time pass through the Driver and
 * reads the object's state.
 */
using Strovane.Game.Helpers;

namespace Strovane.Tests;

public sealed class PanelComponentTests
{
    [Fact]
    public void Timer_shown_again_while_it_shrinks_stays()
    {
        var timer = new CanvasTimer { targetObject = new SceneObject("timer") };
        using var game = Play.Scene(() => new SceneObject("root").With(timer).With(timer.targetObject));
        // Shown a second time right after the scene starts; a shrink still running would leave the
        // timer small or hidden a second later.
        timer.ShowTimer();
        game.Wait(1);
        Assert.True(timer.targetObject.ActiveSelf);
        Assert.Equal(Vector3.One, timer.targetObject.LocalScale);
    }

    [Fact]
    public void Intro_plays_once_for_each_name_across_launches()
    {
        using var game = Play.Scene(() => new SceneObject("root"));
        Assert.True(Plays("first"));
        game.Relaunch().Step();
        Assert.False(Plays("first"));
        Assert.True(Plays("second"));

        static bool Plays(string name)
        {
            var intro = new PulseScaleAnimation();
            Scenes.Place(new SceneObject(name).With(new TextAnimation { introAnimation = intro }, intro));
            // An intro whose name was already played is destroyed as it is placed, so one that
            // survives is playing.
            return !intro.IsDestroyed;
        }
    }

    [Fact]
    public void Second_phrase_replaces_the_first_after_a_pause()
    {
        var writer = new UiTextTypeWriter { firstString = "lvl", secondString = "MAX", secondText = true };
        using var game = Play.Scene(() => Kit.Canvas("canvas", 0, Kit.Text("").Named("typed").With(writer)));
        // One letter stands at the start and the phrase is whole after 1.1 seconds. It is
        // replaced, not extended, 0.7 seconds later.
        Assert.Equal("l", game.TextOf("typed"));
        Assert.Equal("lvl", game.Wait(1.1).TextOf("typed"));
        Assert.Equal("MAX", game.Wait(0.7).TextOf("typed"));
    }
}
