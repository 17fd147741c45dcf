/*
 * Pins down when components get their callbacks, and in which order. Probes write each callback
 * into the shared diary, the tests place, hide, destroy or reload their objects, and the text from
 * Noted is compared as a whole, so an extra or misplaced callback fails as well. Reading the notes
 * also empties them, which is why some tests call Noted just to drop what came before. Later tests
 * cover crashes, assets, relaunching and triggers in the same way.
 */
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tests;

public sealed class ComponentLifeTests : EngineTest
{
    [Fact]
    public void Components_are_created_in_authoring_order_inside_the_call_that_places_adds_or_copies_them_and_start_later()
    {
        var (a, b, c) = (NewProbe("a", notesFrames: true), NewProbe("b"), NewProbe("c"));
        Scenes.Place(a.Object.With(b.Object.Hidden(), c.Object));
        // The hidden b gets nothing yet, not even create.
        Assert.Equal("a.create a.enable c.create c.enable", Noted());

        a.Object.SetActive(true);
        b.Object.SetActive(true);
        a.Object.Add(new Probe("added", Diary));
        new Template(() => NewProbe("copy").Object).Copy(a.Object);
        Assert.Equal("b.create b.enable added.create added.enable copy.create copy.enable", Noted());

        Game.Step(2);
        // Starts follow the order in which the probes were enabled, so b comes after c. All of
        // them come before the first frame callback, and a alone notes its two frames.
        Assert.Equal("a.start c.start b.start added.start copy.start a.frame a.frame", Noted());
    }

    [Fact]
    public void Start_waits_while_disabled_comes_once_and_never_after_destruction()
    {
        var (late, doomed) = (NewProbe("late"), NewProbe("doomed"));
        Scenes.Place(late.Object.With(doomed.Object));
        late.Enabled = false;
        // Destroyed after enable but before its first frame, so its start must not come.
        doomed.DestroyNow();
        Noted();
        Game.Step();
        Assert.Equal("", Noted());

        // Start comes with the first enabled frame. The second enabling gives enable alone.
        foreach (var enabled in new[] { true, false, true })
        {
            late.Enabled = enabled;
            Game.Step();
        }

        Assert.Equal("late.enable late.start late.disable late.enable", Noted());
    }

    [Fact]
    public void Object_that_hides_itself_while_being_created_gets_neither_enable_nor_disable()
    {
        var probe = NewProbe("p");
        // The object goes inactive in the middle of its own creation, before enable is due. As it
        // was not enabled, it owes no disable either.
        probe.On["create"] = self => self.Object.SetActive(false);
        Scenes.Place(probe.Object);
        Game.Step();
        Assert.Equal("p.create", Noted());

        probe.Object.SetActive(true);
        Assert.Equal("p.enable", Noted());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_empties_the_instance()
    {
        var probe = StartedProbe("p");
        probe.Take();
        probe.Object.Destroy();
        // Destroy only marks the object. Until the step ends, the probe is still the current
        // instance.
        Assert.Same(probe, Probe.Current);

        Game.Step();
        Assert.Equal("p.disable p.destroy", Noted());
        Assert.Null(Probe.Current);
    }

    [Fact]
    public void Change_of_scene_disables_all_before_destroying_any_and_spares_what_is_kept()
    {
        var (_, _, kept) = (StartedProbe("a"), StartedProbe("b"), StartedProbe("kept"));
        kept.Object.KeepAcrossScenes();
        var builds = 0;
        // The running game uses this same Definition, so the added scene can be loaded as number
        // 1.
        Definition.Scenes.Add(new SceneDefinition("next", () =>
        {
            builds++;
            return NewProbe("new").Object;
        }));

        // A held scene is built while it waits, and comes to life only when it is let in.
        var load = Scenes.Load(1, allowActivation: false);
        Game.Step(3);
        // Building makes the probe but does not place it, so nothing is noted yet.
        Assert.Equal("", Noted());
        Assert.Equal(1, builds);

        load.AllowActivation = true;
        Game.Step();
        // The kept probe is absent from the notes: it is neither disabled nor destroyed. The count
        // of builds stays at 1, as the scene built earlier is the one let in.
        Assert.Equal("a.disable b.disable a.destroy b.destroy new.create new.enable new.start", Noted());
        Assert.Equal(1, builds);
    }

    [Fact]
    public void Focus_pause_and_quit_reach_active_objects_only_and_the_store_is_flushed_last()
    {
        var (shown, hidden) = (StartedProbe("shown"), StartedProbe("hidden"));
        hidden.Object.SetActive(false);
        // Writes a preference as late as an object can, to show that the store is saved after the
        // last destroy.
        shown.On["destroy"] = _ => Prefs.SetInt("last word", 7);
        Noted();

        Game.Blur().Away(60).Quit();
        // The hidden probe hears nothing of focus, pause or quit and has no disable to come, but
        // it is destroyed like the other.
        Assert.Equal("shown.focus shown.focus shown.focus shown.pause shown.pause shown.focus shown.quit shown.disable shown.destroy hidden.destroy",
            Noted());
        Assert.Equal(7, Game.Saved.GetInt("last word"));
    }

    [Fact]
    public void Callback_that_throws_is_reported_and_the_frame_goes_on()
    {
        var (bad, good) = (NewProbe("bad"), NewProbe("good"));
        bad.On["start"] = _ => throw new InvalidOperationException("broken");
        Scenes.Place(bad.Object.With(good.Object));
        // The crash has to be announced before the step in which it happens.
        Game.ExpectCrash("broken").Step();
        // The good probe starts after the bad one in the same step, and the failure is logged
        // once.
        Assert.EndsWith("bad.start good.start", Noted());
        Assert.Single(Game.Log.Crashes);
    }

    [Fact]
    public void Asset_arrives_after_the_starts_and_its_named_copy_outlives_the_release()
    {
        Definition.Assets["key"] = new Template(() => NewProbe("copy").Object.Hidden());
        SceneObject? copy = null;
        var asker = NewProbe("asker");
        // Loading is asked for during create, yet the answer comes after start. The asset is
        // released as soon as it is copied, and the copy must stay usable.
        asker.On["create"] = _ => Assets.Load("key", load =>
        {
            copy = load.Result!.Copy(name: "Building-3");
            load.Release();
            Diary.Add("loaded");
        });
        Scenes.Place(asker.Object);
        Game.Step(2);
        Assert.Equal("asker.create asker.enable asker.start loaded", Noted());

        // The copy was hidden, so its create and enable come now, long after the release.
        copy!.SetActive(true);
        Assert.Equal(("Building-3", "copy.create copy.enable"), (copy.Name, Noted()));
    }

    [Fact]
    public void Relaunch_starts_with_fresh_class_wide_values_even_after_a_kill()
    {
        StartedProbe("p").Take();
        // These values are static and would outlast the game in the test's process. A kill skips
        // the orderly end, so the relaunch itself has to reset them.
        BuildingOrderManager.FlagIsWorldWindow = true;
        Time.Scale = 0;
        NorvexLogs.SetLogLevel(NorvexLogs.LogLevel.OFF);
        Game.Kill().Relaunch();
        Assert.Equal((null, false, 1f), (Probe.Current, BuildingOrderManager.FlagIsWorldWindow, Time.Scale));
        Assert.Equal(NorvexLogs.LogLevel.ALL, NorvexLogs.Level);
    }

    [Fact]
    public void Trigger_reports_a_body_that_crosses_it_within_one_frame_and_one_that_stays_only_once()
    {
        // The gate reaches 0.2 to each side of the origin if its size is the full width, far less
        // than the walker covers in a step.
        Scenes.Place(new SceneObject("gate") { Tag = "Point" }.With(new Collider { IsTrigger = true, Size = new Vector3(0.4f) }));
        var walker = NewProbe("walker").Object.At(new Vector3(-50, 0, 0)).With(new BodyCollider());
        Scenes.Place(walker);
        Game.Step();
        Noted();

        // From -50 to 50 the walker passes the gate within a step, which is the first enter. The
        // move from 60 to 0 is the second, the small moves inside add none, and 9 is outside
        // again.
        foreach (var x in new[] { 50, 60, 0, 0.1f, 0, 9 })
        {
            walker.Position = new Vector3(x, 0, 0);
            Game.Step();
        }

        Assert.Equal("walker.enter Point walker.enter Point", Noted());
    }
}
