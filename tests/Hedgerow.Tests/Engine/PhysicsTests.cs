/*
 * Checks contacts and spatial queries of the physics world. Templates or generated boxes carry a
 * `Probe`, and `bench.Run` returns what the probes heard since the run before, as text in order,
 * which the tests compare whole. Order therefore counts as much as content: exits come before
 * enters, and the lower box of a pair reports first.
 */
using CsCheck;

namespace Hedgerow.Tests;

public class PhysicsTests
{
    const string Boxes = """
        abstract template box: {BoxCollider: {}, Probe: {Hears: enter exit}}
        template row1: {base: box, layer: 1}
        template row2: {base: box, layer: 1}
        template unit: {base: box, layer: 2}
        """;

    [Fact]
    public void Contacts_match_brute_force_as_boxes_move_scale_and_mirror()
    {
        // Position x and y, width and layer. Negative widths mirror a box, and a width of zero
        // makes it a line.
        var place = Gen.Select(Gen.Int[-6, 6], Gen.Int[-3, 3], Gen.Int[-4, 4], Gen.Int[0, 2]);
        place.Array[12].Array[4].Sample(steps =>
        {
            var bench = new Workbench();
            bench.World.Physics.Connect(0, 0, 1);
            // Layer 0 sees 0 and 1, and 1 sees 2; the pairs 0 with 2, 1 with 1 and 2 with 2 stay
            // silent.
            bench.World.Physics.Connect(1, 2);
            var boxes = Enumerable.Range(0, 12).Select(i =>
                bench.World.Create($"{i}", "", new BoxCollider { Offset = new Vector2(0.5f, 0) }, new Probe { Hears = "enter exit" })).ToList();
            // Layers come from the first step alone; later steps only move and scale.
            boxes.ForEach(box => box.Layer = steps[0][boxes.IndexOf(box)].Item4);
            HashSet<(int A, int B)> before = [];
            foreach (var step in steps)
            {
                foreach (var (box, (x, y, width, _)) in boxes.Zip(step))
                    (box.Position, box.Scale) = (new Vector2(x, y), new Vector2(width, 1));

                // The offset puts one end of each box on its position.
                bool Touch(int a, int b) => (boxes[a].Layer + boxes[b].Layer, boxes[a].Layer * boxes[b].Layer) is (0, 0) or (1, 0) or (3, 2) &&
                    Math.Abs(step[a].Item2 - step[b].Item2) <= 1 &&
                    Math.Abs(2 * step[a].Item1 + step[a].Item3 - 2 * step[b].Item1 - step[b].Item3) <= Math.Abs(step[a].Item3) + Math.Abs(step[b].Item3);
                // The sum and product of two layers name the pair whatever its order. Widths are
                // compared doubled, to stay in whole numbers: a box at 0 of width 2 and one at 3
                // of width -1 meet at 2, and 3 <= 3 counts as touching.
                var now = (from a in Enumerable.Range(0, 12) from b in Enumerable.Range(0, 12) where a < b && Touch(a, b) select (A: a, B: b)).ToHashSet();
                var expected = before.Except(now).Order().Select(pair => $"{pair.A}.exit({pair.B}) {pair.B}.exit({pair.A})")
                    .Concat(now.Except(before).Order().Select(pair => $"{pair.A}.enter({pair.B}) {pair.B}.enter({pair.A})"));
                Assert.Equal(string.Join(' ', expected), bench.Run());
                before = now;
            }
        }, threads: 1);
    }

    [Fact]
    public void The_first_contact_can_change_a_layer_so_that_the_second_never_comes_and_changing_back_raises_it_afresh()
    {
        var bench = new Workbench(Boxes);
        bench.World.Physics.Connect(1, 2);
        var first = bench.Spawn("row1");
        bench.Spawn("row2");
        var unit = bench.Spawn("unit");
        // Layer 3 is connected to nothing, so the unit's contact with `row2` is gone before its
        // turn comes.
        first.Get<Probe>().On["enter"] = () => unit.Layer = 3;
        Assert.Equal("row1.enter(unit) unit.enter(row1)", bench.Run());

        unit.Layer = 2;
        // The old contact is closed before it opens afresh. The handler then moves the unit away
        // again, so `row2` stays silent this time too.
        Assert.Equal("row1.exit(unit) unit.exit(row1) row1.enter(unit) unit.enter(row1)", bench.Run());
    }

    [Fact]
    public void Resizing_mirroring_or_moving_to_another_layer_that_is_seen_repeats_no_contact()
    {
        var bench = new Workbench(Boxes);
        bench.World.Physics.Connect(1, 2, 3);
        bench.Spawn("row1");
        var unit = bench.Spawn("unit");
        // Takes the first enter out of the log, so that the run below must report nothing at all.
        bench.Run();

        (unit.Layer, unit.Scale, unit.Collider!.Size) = (3, new Vector2(-1, 1), new Vector2(2, 3));
        Assert.Equal("", bench.Run(3));
    }

    [Fact]
    public void Queries_see_this_frames_changes_include_edges_and_nest()
    {
        var bench = new Workbench(Boxes);
        var (a, b) = (bench.Spawn("row1"), bench.Spawn("unit", x: 9));
        b.Position = new Vector2(0, 1);
        var physics = bench.World.Physics;

        // No run comes between the move and the queries, and no layers are connected: queries need
        // neither.
        List<(SceneObject, SceneObject)> pairs = [];
        foreach (var outer in physics.At(new Vector2(0, 0.505f)))
            foreach (var inner in physics.Within(Box.Around(new Vector2(0, 0.495f), new Vector2(4, 0))))
                pairs.Add((outer, inner));
        // The boxes meet at y = 0.5. Both probing heights lie 0.005 off that edge and still find
        // both boxes, while 0.52 below finds only the upper one. The inner query must not upset
        // the outer one it runs inside.
        Assert.Equal([(a, a), (a, b), (b, a), (b, b)], pairs);
        Assert.Equal([b], physics.At(new Vector2(0, 0.52f)).ToList());
    }
}
