/*
 * Checks which clip an Animator shows, how clips blend, and when their events fire. The clips move
 * one child, the leg, to places that tell them apart: x is 1 for Walk, 3 for Carry, and y follows
 * the phase of Lift. The tests let scene time pass and then read the leg through Drawn, because
 * the pose is on it just between BeginDrawing and EndDrawing.
 */
namespace Strovane.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip Walk = new(1, pose => pose.Move("leg", x: 1)) { Events = [(0.5f, "step"), (1, "step")] };
    private static readonly AnimationClip Carry = new(1, pose => pose.Move("leg", x: 3));
    private static readonly AnimationClip Lift = new(1, pose => pose.Move("leg", y: pose.Phase)) { Loop = false };

    private readonly BareScene _scene = new();
    /// <summary>
    /// Carry is listed before Walk and wins when both are set.
    /// </summary>
    private readonly Animator _animator = new Animator().While("Carry", Carry).While("Walk", Walk);
    private readonly SceneObject _leg;

    public AnimatorTests() => _leg = _scene.Add(_animator).AddChild("leg");

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void States_blend_into_one_another_in_order_of_precedence_and_only_while_drawn()
    {
        _animator.SetBool(Animator.StringToHash("Walk"), true);
        _scene.Wait(1);
        Assert.Equal(1, Drawn().X);
        // Outside drawing the leg is back in its own place.
        Assert.Equal(Vector3.Zero, _leg.LocalPosition);

        _animator.SetBool("Carry", true);
        // After 0.07 seconds the leg is still on its way from 1 to 3, and 0.2 seconds later it has
        // arrived.
        _scene.Wait(0.07f);
        Assert.InRange(Drawn().X, 1.2f, 2.8f);
        _scene.Wait(0.2f);
        Assert.Equal(3, Drawn().X);
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(4, 24)]
    [InlineData(0, 0)]
    public void Footsteps_fall_at_the_playing_speed_with_nothing_drawn(float speed, int expected)
    {
        // Walk lasts a second and has two steps, so 3.1 seconds hold 6 of them. At speed 4 they
        // hold 12.4 rounds, and the last step falls at 12, which makes 24.
        var steps = 0;
        _animator.OnEvent("step", () => steps++).Speed = speed;
        _animator.SetBool("Walk", true);
        _scene.Wait(3.1f);
        Assert.Equal(expected, steps);
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 1, 0)]
    public void Triggered_clip_holds_its_end_or_gives_way_to_the_state(bool hold, float x, float y)
    {
        _animator.OnTrigger("Open", Lift, hold).SetBool("Walk", true);
        _animator.SetTrigger("Open");
        _scene.Wait(0.5f);
        Assert.Equal(0.5f, Drawn().Y, precision: 2);
        _scene.Wait(2);
        // Held, Lift stays at its end, y = 1, and keeps Walk out. Otherwise Walk takes over with x
        // = 1.
        Assert.Equal(new Vector3(x, y, 0), Drawn());
    }

    private Vector3 Drawn()
    {
        _animator.BeginDrawing();
        var position = _leg.LocalPosition;
        _animator.EndDrawing();
        return position;
    }
}
