/*
 * Tests how an armature plays clips: event timing, replaced clips, control of slots and logged
 * errors. The constructor spawns the puppet and feeds its frame events to bench.Calls, and each
 * bench.Run returns what was noted since the last one.
 */
namespace Hedgerow.Tests;

public class AnimationTests
{
    readonly Workbench bench = new("""
        template t: {Armature: {Rig: puppet}}
        rig puppet:
          clips:
            loop: {length: 1, events: "0 A, .5 B, 1 C"}
            once: {base: loop, once: true}
            hatless: {length: 1, hat.show: -1}
        """);

    readonly Armature armature;

    public AnimationTests()
    {
        armature = bench.Spawn("t").Get<Armature>();
        armature.FrameEvent += bench.Calls.Add;
    }

    /// <summary>
    /// A frame is a sixtieth of a second. At scale 135 one frame covers 2.25 seconds, which is two
    /// whole loops and the A of a third; at scale 0 not even the A at time 0 fires.
    /// </summary>
    [Theory]
    [InlineData("loop", 0, 10, "")]
    [InlineData("loop", 1, 1, "A")]
    [InlineData("loop", 1, 100, "A B C A B")]
    [InlineData("loop", 135, 1, "A B C A B C A")]
    [InlineData("once", 135, 5, "A B C")]
    public void Every_event_crossed_fires_once_and_in_order(string clip, float timeScale, int frames, string expected)
    {
        armature.TimeScale = timeScale;
        armature.Play(clip);
        Assert.Empty(bench.Calls);
        Assert.Equal(expected, bench.Run(frames));
    }

    [Fact]
    public void A_replaced_clip_falls_silent_even_in_mid_step_and_the_running_one_restarts()
    {
        armature.Play("loop");
        bench.Run(40);
        armature.FadeIn("loop");
        Assert.Equal("A", bench.Run());

        armature.FrameEvent += _ => armature.FadeIn("hatless");
        // One step now spans over three seconds and would cross many events, but the handler swaps
        // the clip at B, so the rest are dropped.
        armature.TimeScale = 200;
        Assert.Equal("B", bench.Run(5));
        Assert.Equal(200, armature.TimeScale);
    }

    [Fact]
    public void A_controller_locks_a_slot_against_other_clips_but_not_against_code()
    {
        var hat = armature.Slot("hat");
        hat.DisplayIndex = 1;
        armature.Play("hatless");
        Assert.Equal(-1, hat.DisplayIndex);
        armature.Play("loop");
        // Once no clip drives the hat, the value set by code shows again.
        Assert.Equal(1, hat.DisplayIndex);

        armature.Play("hatless");
        // With loop as controller the running hatless clip has no say, so the 0 below stays.
        // Handing control to hatless applies its -1 at once, without a frame.
        hat.Controller = "loop";
        hat.DisplayIndex = 0;
        Assert.Equal(0, hat.DisplayIndex);
        hat.Controller = "hatless";
        Assert.Equal(-1, hat.DisplayIndex);
    }

    [Fact]
    public void A_missing_clip_or_slot_is_logged()
    {
        armature.Play("dance");
        armature.Slot("tail").DisplayIndex = 1;
        Assert.Equal(["t: the rig puppet has no clip dance.", "t: the rig puppet has no slot tail."], bench.Errors);
    }
}
