/*
 * Pins the order in which a world wakes, starts, steps and destroys its objects. Probe and
 * SecondProbe note the steps named in their Hears, the second with a prime after the object's
 * name, and bench.Run returns the notes since the last call. Actions hung on Probe.On let a test
 * interfere in the middle of a step.
 */
namespace Hedgerow.Tests;

public class LifecycleTests
{
    [Fact]
    public void A_copy_wakes_at_once_and_its_components_then_run_back_to_back()
    {
        var bench = new Workbench("template a: {Probe: {Hears: all}, SecondProbe: {Hears: start step}}\ntemplate b: {Probe: {Hears: start step}}");
        bench.Spawn("a");
        bench.Spawn("b");

        // No frame has run yet, so these calls come from Spawn itself. The wake of b is missing
        // only because its probe does not listen for it.
        Assert.Equal("a.wake a.enable", bench.Run(0));
        // Both components of a run before b gets its turn, and all starts come before the first
        // physics or step.
        Assert.Equal("a.start a'.start b.start a.physics a.step a'.step b.step a.late", bench.Run());
    }

    [Fact]
    public void What_a_step_makes_is_started_before_the_frame_ends_and_steps_in_the_next()
    {
        var bench = new Workbench("template a: {Probe: {}}\ntemplate b: {Probe: {Hears: start step late}}");
        var maker = bench.Spawn("a").Get<Probe>();
        maker.On["step"] = () =>
        {
            bench.Spawn("b");
            // Without this, a would make another b in every frame and the second run would show
            // more calls.
            maker.On.Clear();
        };

        // The new b is started and gets its late step in the frame of its birth, but its first
        // step waits for the next.
        Assert.Equal("b.start b.late", bench.Run());
        Assert.Equal("b.step b.late", bench.Run());
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame_and_may_take_others_along()
    {
        var bench = new Workbench("""
            template a: {tag: t, Probe: {Hears: late destroyed}, children: {child: {Probe: {Hears: destroyed}}}}
            template b: {Probe: {Hears: destroyed}}
            """);
        var (a, b) = (bench.Spawn("a"), bench.Spawn("b"));
        // This destroys b while a is already being removed, and b must still go in the same frame.
        a.Get<Probe>().On["destroyed"] = b.Destroy;
        a.Destroy();
        // The repeated call is deliberate: a.destroyed must still be noted once.
        a.Destroy();

        Assert.Equal([a], bench.World.WithTag("t").ToList());
        Assert.Equal("a.late a.destroyed child.destroyed b.destroyed", bench.Run());
        Assert.False(a.Exists() || b.Exists());
        Assert.Empty(bench.World.Objects);
    }

    [Fact]
    public void An_inactive_object_waits_and_every_activation_enables_its_descendants()
    {
        var bench = new Workbench("template a: {active: false, tag: t, children: {c: {Probe: {Hears: wake enable start step}}}}");
        var a = bench.Spawn("a");
        Assert.Equal("", bench.Run());
        Assert.Empty(bench.World.WithTag("t").ToList());
        // A search from the object itself finds components below an inactive one, unlike the
        // search by tag.
        Assert.NotNull(a.FindBelow<Probe>());

        a.SetActive(true);
        Assert.Equal("c.wake c.enable c.start c.step", bench.Run());
        // Switching off and on enables c again, but wake and start belong to the first activation
        // and do not return.
        a.SetActive(false);
        a.SetActive(true);
        Assert.Equal("c.enable c.step", bench.Run());
    }

    [Fact]
    public void A_scene_wakes_whole_before_it_starts_and_unloads_without_destroy_steps()
    {
        var bench = new Workbench("""
            abstract template p: {Probe: {Hears: wake start destroyed}}
            scene one: {index: 0, children: {a: {base: p}, b: {base: p}}}
            scene two: {}
            """);
        bench.World.LoadScene(0);
        Assert.Equal("a.wake b.wake a.start b.start", bench.Run());
        var (a, b) = (bench.World.Find("a")!, bench.World.Find("b")!);
        b.Persist();

        bench.World.LoadScene("two");
        // The load waits for the next frame, so a is still there.
        Assert.True(a.Exists());
        // Although a listens for destroyed, unloading it notes nothing; b lives on because it was
        // made to persist.
        Assert.Equal("", bench.Run());
        Assert.Equal((false, true), (a.Exists(), b.Exists()));
    }

    [Fact]
    public void A_copy_points_into_its_own_tree_keeps_other_templates_and_owns_its_lists()
    {
        var bench = new Workbench("template a: {Probe: {Link: $c, Links: [$, b]}, children: {c: {}}}\ntemplate b: {}\nscene s: {}");
        var template = bench.World.Template("a");
        // Changed on the template before the scene loads, to show that the change outlasts the
        // load and reaches later copies.
        template.Get<Probe>().Hears = "changed";
        bench.World.LoadScene("s");
        bench.Run();

        var copy = bench.Spawn("a").Get<Probe>();
        Assert.Equal("changed", copy.Hears);
        // The links to the template's own child and to itself must lead to the copy's
        // counterparts, while b lies outside the tree and stays the same template.
        Assert.Same(copy.Owner.Children[0], copy.Link);
        Assert.Equal([copy.Owner, bench.World.Template("b")], copy.Links);
        // The template's list still names the template, so the copy got a list of its own.
        Assert.Equal([template, bench.World.Template("b")], template.Get<Probe>().Links);
        Assert.Null(bench.World.FindTemplate("A"));
    }

    [Fact]
    public void Timed_calls_keep_their_period_are_never_synchronous_and_die_with_their_object()
    {
        var bench = new Workbench("template a: {Probe: {}}");
        var probe = bench.Spawn("a").Get<Probe>();
        List<long> frames = [];
        // The minus sign tells this call from the repeating one in the shared list.
        probe.After(0, () => frames.Add(-bench.World.Frame));
        probe.Every(0.05f, 0.1f, () => frames.Add(bench.World.Frame));
        Assert.Empty(frames);

        bench.Run(20);
        probe.Owner.Destroy();
        bench.Run(20);
        // A delay of 0 still waits for frame 1. The other call starts after 0.05 seconds, at frame
        // 3, and returns every 6 frames. Destroyed after frame 20, the object lasts to the end of
        // frame 21, so that call still comes and the one due at 27 does not.
        Assert.Equal([-1, 3, 9, 15, 21], frames);
    }

    [Fact]
    public void An_exception_is_logged_with_object_and_step_and_the_frame_goes_on()
    {
        var bench = new Workbench("template a: {Probe: {}, SecondProbe: {Hears: step}}");
        bench.Spawn("a").Get<Probe>().On["step"] = () => throw new InvalidOperationException("broken");

        // The second component still steps after the first has thrown.
        Assert.Equal("a'.step", bench.Run());
        Assert.StartsWith("a (Probe), Step: System.InvalidOperationException: broken", Assert.Single(bench.Errors));
    }

    [Fact]
    public void A_repeating_call_outlives_its_own_exception_and_a_delayed_one_is_not_tried_again()
    {
        var bench = new Workbench("template a: {Probe: {}}");
        var probe = bench.Spawn("a").Get<Probe>();
        probe.Every(0.1f, 0.1f, () => throw new InvalidOperationException("scan"));
        probe.After(0.1f, () => throw new InvalidOperationException("once"));

        bench.Run(frames: 18);

        // In 18 frames, or 0.3 seconds, the repeating call throws at frames 6, 12 and 18, and the
        // delayed one only at 6.
        Assert.Equal((3, 1), (bench.Errors.Count(line => line.Contains(": scan")), bench.Errors.Count(line => line.Contains(": once"))));
    }
}
