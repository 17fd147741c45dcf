/*
 * Checks everything that runs on game time: routines, delayed calls, fixed steps and tweens. Most
 * tests start a probe, set something going on it, let time pass with Game.Wait and compare the
 * diary or a position. Where the length of single frames matters they call Game.Runtime.Step with
 * it directly. Waits end a little after or halfway between the moments of interest, so that frame
 * lengths do not decide the result.
 */
namespace Strovane.Tests;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void Routine_runs_at_once_and_does_not_come_back_with_its_object()
    {
        // Has no end of its own, so silence in the diary means that something else stopped it.
        IEnumerable<Wait> Steps()
        {
            for (var step = 0; ; step++)
            {
                Diary.Add($"{step}");
                yield return Wait.Seconds(1);
            }
        }

        var probe = StartedProbe("p");
        probe.StartRoutine(Steps());
        Assert.Equal("0", Noted());

        Game.Wait(1.5);
        // Going inactive ends the routine for good. Three more seconds after coming back add no
        // "2".
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        Game.Wait(3);
        Assert.Equal("1 p.disable p.enable", Noted());
    }

    [Fact]
    public void Delayed_calls_stack_survive_deactivation_and_are_cancelled_by_method()
    {
        void Ring() => Diary.Add("ring");
        void Knock() => Diary.Add("knock");
        var probe = StartedProbe("p");
        probe.Object.SetActive(false);
        Noted();

        probe.CallLater(Ring, 1);
        // The same method asked for twice rings twice.
        probe.CallLater(Ring, 1);
        probe.CallLater(Knock, 1);
        probe.CallRepeating(Knock, 1, 1);
        // Takes away both the single and the repeating Knock, and leaves Ring alone.
        probe.CancelCalls(Knock);
        Game.Wait(1.1);
        Assert.Equal("ring ring", Noted());

        // With no delay and a period of 1, Ring sounds about 0, 1 and 2 seconds in, three times
        // within 2.5. After that the destruction ends it, with no disable because the object was
        // inactive.
        probe.CallRepeating(Ring, 0, 1);
        Game.Wait(2.5);
        probe.Object.Destroy();
        Game.Wait(3);
        Assert.Equal("ring ring ring p.destroy", Noted());
    }

    [Fact]
    public void Delay_of_nothing_means_the_next_frame()
    {
        var probe = NewProbe("p", notesFrames: true);
        // Asked for during start in the first frame, the call still waits for the second and comes
        // after that frame's callback.
        probe.On["start"] = self => self.CallLater(() => Diary.Add("called"), 0);
        Scenes.Place(probe.Object);
        Game.Step(2);
        Assert.EndsWith("p.start p.frame p.frame called", Noted());
    }

    [Fact]
    public void Long_frame_is_capped_and_at_scale_zero_only_unscaled_tweens_move()
    {
        var start = Time.Now;
        // One frame that claims to last a minute moves the clock by MaxDelta and no more.
        Game.Runtime.Step(60);
        Assert.Equal(Time.MaxDelta, Time.Now - start, 1e-6);

        var (scaled, unscaled) = (StartedProbe("a").Object, StartedProbe("b").Object);
        Time.Scale = 0;
        scaled.TweenMoveX(1, 0.5f);
        unscaled.TweenMoveX(1, 0.5f).Unscaled();
        Game.Wait(1);
        Assert.Equal((0, 1), (scaled.Position.X, unscaled.Position.X));
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(0.5f, 50)]
    public void Fixed_steps_keep_up_with_game_time_whatever_the_frames_last(float scale, int steps)
    {
        var stepper = Scenes.Place(new SceneObject("stepper")).Add(new Stepper());
        Time.Scale = scale;
        // 20 pairs of 0.005 and 0.095 seconds make 2 seconds, or 100 steps of 0.02. At half scale
        // there are 50 steps of the same length. One step fewer is allowed for rounding.
        for (var frame = 0; frame < 40; frame++)
            Game.Runtime.Step(frame % 2 == 0 ? 0.005f : 0.095f);

        Assert.InRange(stepper.Deltas.Count, steps - 1, steps);
        Assert.All(stepper.Deltas, delta => Assert.Equal(0.02f, delta));
    }

    [Fact]
    public void Game_time_and_a_kept_objects_call_go_on_across_scenes()
    {
        var kept = StartedProbe("kept");
        kept.Object.KeepAcrossScenes();
        kept.CallLater(() => Diary.Add("called"), 2);
        // The call is due at 2 seconds. 1.5 before the change of scene and 0.6 after it add up to
        // 2.1, so it comes only if its clock runs on.
        Game.Wait(1.5);
        Scenes.Load(0);
        Game.Wait(0.6);
        Assert.Equal("called", Noted());
    }

    [Fact]
    public void Tween_reads_its_start_when_it_begins_and_goes_on_for_a_hidden_target()
    {
        var target = StartedProbe("p").Object;
        target.TweenMoveX(20, 1).Linear().Delayed(1);
        // Moved after the tween was made but before its delay is over. From 10 to 20, half done,
        // gives 15; a start read at once would have given 10.
        target.Position = new Vector3(10, 0, 0);
        target.SetActive(false);
        Game.Wait(1.5);
        Assert.Equal(15, target.Position.X, 0.01);
    }

    [Fact]
    public void Tweens_apply_in_order_and_one_of_no_length_completes_at_the_next_update()
    {
        var target = StartedProbe("p").Object;
        target.TweenScale(0, 0).OnComplete(() => Diary.Add("zero"));
        target.TweenScale(2, 1).Linear();
        target.TweenMoveX(5, -1).OnComplete(() => Diary.Add("negative"));
        // Even a tween of no length changes nothing inside the call that makes it.
        Assert.Equal(1, target.LocalScale.X);

        Game.Wait(0.5);
        Assert.Equal("zero negative", Noted());
        // The first tween sets the scale to 0, and the second reads its start from there, so
        // halfway to 2 it is at 1. Starting from the old scale it would be at 1.5.
        Assert.Equal(1, target.LocalScale.X, 0.01);
    }

    [Fact]
    public void Tween_ends_silently_when_killed_or_destroyed_and_an_old_handle_spares_its_successor()
    {
        var (killed, destroyed, later) = (StartedProbe("a").Object, StartedProbe("b").Object, StartedProbe("c").Object);
        // ToList makes the tweens now. Left lazy, they would not exist yet when their targets are
        // killed.
        var handles = new[] { killed, destroyed }.Select(target => target.TweenMoveX(1, 1).OnComplete(() => Diary.Add("done"))).ToList();
        killed.KillTweens();
        destroyed.DestroyNow();
        Game.Step();

        later.TweenMoveX(1, 1);
        // These handles belong to tweens that are over. Killing them must not touch the one begun
        // since, which still reaches 1.
        handles.ForEach(handle => handle.Kill());
        Game.Wait(2);
        Assert.Equal(("b.disable b.destroy", 1), (Noted(), later.Position.X));
    }

    [Fact]
    public void Turning_in_every_frame_allocates_nothing()
    {
        var worker = StartedProbe("p").Object;
        long Turn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                // Starts a new turn in each frame, while the one before, of 0.1 seconds, has not
                // finished.
                worker.TweenLookAt(new Vector3(frame, 0, 1), 0.1f, yawOnly: true).Linear();
                Game.Runtime.Step(1f / 30);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first run lets one-time allocations happen outside the measurement.
        Turn(20);
        // Less than 10 bytes a frame, too little for even one small object in each.
        Assert.InRange(Turn(1000), 0, 10_000);
    }

    [Fact]
    public void Every_ease_runs_from_nought_to_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.True(MathF.Abs(ease.Apply(0)) < 1e-5f && MathF.Abs(ease.Apply(1) - 1) < 1e-5f, $"{ease}");
    }

    [Fact]
    public void Whole_number_range_excludes_its_upper_end() =>
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 3)).Distinct().Order());

    /// <summary>
    /// Records how long time says each fixed step is.
    /// </summary>
    private sealed class Stepper : Component
    {
        public List<float> Deltas { get; } = [];

        protected override void OnFixedStep() => Deltas.Add(Time.Delta);
    }
}
