/*
 * Checks how long particles live and where they stay, for a single burst and for a steady stream.
 * The tests let scene time pass and look at what Collect returns, without drawing anything.
 */
namespace Strovane.Tests;

public class ParticleEmitterTests
{
    [Fact]
    public void Pooled_burst_hides_itself_undrawn_and_plays_again_when_shown()
    {
        using var scene = new BareScene();
        var emitter = new ParticleEmitter { Burst = 12, Lifetime = 0.5f, DeactivateWhenDone = true };
        var effect = scene.Add(emitter);
        scene.Wait(0.6f);
        Assert.False(effect.ActiveSelf);

        effect.Position = new(5, 0, 0);
        effect.SetActive(true);
        // Showing the object is enough to start the burst again: all 12 particles are there before
        // any more time passes, at the new position.
        Assert.Equal(Enumerable.Repeat(effect.Position, 12), Living(emitter).Select(particle => particle.Position));
    }

    [Fact]
    public void Trail_stays_behind_and_lives_out_its_time_after_a_stop()
    {
        using var scene = new BareScene();
        var emitter = new ParticleEmitter { Rate = 20, Looping = true, Lifetime = 1 };
        var ship = scene.Add(emitter);
        // 90 frames of 1/30 second carry the ship 30 units, 10 a second. Particles live one second
        // and stay where they were born, so the oldest is up to about 10 units behind.
        for (var frame = 0; frame < 90; frame++)
        {
            ship.Position += Vector3.UnitX / 3;
            scene.Wait(1 / 30f);
        }

        Assert.InRange(ship.Position.X - Living(emitter).Min(particle => particle.Position.X), 6, 10.5f);
        emitter.Stop();
        scene.Wait(0.5f);
        // Half a second after the stop about half of the 20 living particles are left. After 1.1
        // seconds the last has outlived its second.
        Assert.InRange(Living(emitter).Count, 3, 11);
        scene.Wait(0.6f);
        Assert.Empty(Living(emitter));
    }

    private static List<Particle> Living(ParticleEmitter emitter)
    {
        var particles = new List<Particle>();
        emitter.Collect(particles);
        return particles;
    }
}
