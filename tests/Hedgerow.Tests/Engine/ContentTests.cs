/*
 * Tests how content is read: the fault report, the inheritance of templates and the search for the
 * content folder. The first two tests feed text to a Workbench, while the last builds real folders
 * under a temporary root.
 */
namespace Hedgerow.Tests;

public class ContentTests
{
    [Fact]
    public void Every_fault_is_reported_in_one_run_with_its_file_and_line()
    {
        // Left open on purpose: each file below adds its own ending, and torn.svg never closes the
        // tag.
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">""";
        // Each of the ten lines holds a fault of its own, so a line added or removed here changes
        // the range expected below.
        var content = new Workbench("""
            template unknown: {Probe: {Colour: red}}
            template mistyped: {BoxCollider: {Size: wide}}
            template dangling: {Probe: {Link: nobody}}
            template circular: {base: circular}
            template unprintable: {Text: {Value: 🌻}}
            template unset: {Armature: {}}
            template twice: {at: 1, at: 2}
            rig puppet: {clips: {a: {length: 1, tail.x: 1}}}
            sound s: [{wave: organ}]
            sound loud: {role: shot, plays: often, loudness: 3, layers: [{}]}
            """,
            ("empty.svg", Svg + "</svg>"),
            ("torn.svg", Svg + "\n<g>"),
            ("garbled.svg", Svg + "\n<path d='M0 0H5V5Z' fill='url(#gone)'/>\n<path d='M0 0 L x'/></svg>"),
            ("unclosed.yaml", "template a: {at: [1, 2}")).World.Content;

        ContentCheck.Run(content);

        // Only the file and line before the first colon and space are compared, and Distinct
        // allows several faults on one line. The order is free, but strict makes an unexpected
        // line fail the test.
        Assert.Equivalent(
            Enumerable.Range(1, 10).Select(line => $"test.yaml:{line}").Concat(["empty.svg:1", "torn.svg:2", "garbled.svg:2", "garbled.svg:3", "unclosed.yaml:1"]),
            content.Faults.Lines.Select(fault => fault[..fault.IndexOf(": ")]).Distinct(), strict: true);
    }

    [Fact]
    public void Inheritance_merges_mappings_replaces_lists_and_fills_parameters()
    {
        // The child overrides only y, so x stays 1 and the position is (1, 5). The name parameter
        // comes out as own, without the Obj_ prefix, and the null for b removes that child.
        var bench = new Workbench("""
            abstract template plan:
              with: {x: 1, y: 2}
              at: [<x>, <y>]
              Probe: {Hears: <name>, Links: [$a, $b]}
              children: {a: {}, b: {}}
            template Obj_own: {base: plan, with: {y: 5}, Probe: {Links: $a}, children: {b: ~}}
            """);
        var template = bench.World.Template("Obj_own");

        Assert.Equal((new Vector2(1, 5), "own"), (template.LocalPosition, template.Get<Probe>().Hears));
        // Holds only if the link list was replaced and not merged, and if its one entry is the
        // remaining child a.
        Assert.Equal(template.Children, template.Get<Probe>().Links);
        Assert.Empty(bench.Errors);
    }

    [Theory]
    [InlineData("game", "game/content")]
    [InlineData("Hedgerow.app/Contents/MacOS", "Hedgerow.app/Contents/Resources/content")]
    [InlineData("checkout/src/bin/Release", "checkout/content")]
    // A bundle's own content comes before a checkout's that holds the bundle.
    [InlineData("checkout/out/Hedgerow.app/Contents/MacOS", "checkout/out/Hedgerow.app/Contents/Resources/content")]
    public void The_content_is_found_beside_the_program_in_a_bundle_or_above_it(string program, string content)
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        // All four content folders exist in every case, so the search has to pick the right one
        // and cannot succeed for lack of choice.
        foreach (var folder in new[] { "game/content", "Hedgerow.app/Contents/Resources/content", "checkout/content", "checkout/out/Hedgerow.app/Contents/Resources/content" })
            Directory.CreateDirectory(Path.Combine(root, folder, "fonts"));
        Directory.CreateDirectory(Path.Combine(root, program));
        try
        {
            // The program path is given with a trailing separator, so the search must cope with
            // one.
            Assert.Equal(Path.Combine(root, content), Catalogue.FindFolder(Path.Combine(root, program) + Path.DirectorySeparatorChar));
            // What a player is told is missing is where a published program keeps it; a checkout's build is no such program.
            if (!program.StartsWith("checkout/src"))
                Assert.Equal(Path.Combine(root, content), Catalogue.ShippedFolder(Path.Combine(root, program) + Path.DirectorySeparatorChar));
            // Neither this folder nor the root above it holds content directly, so the search must
            // fail and not pick a folder lying beside it.
            Assert.Throws<DirectoryNotFoundException>(() => Catalogue.FindFolder(Path.Combine(root, "elsewhere")));
        }
        finally
        {
            // Runs after a failed assertion too, so no folders are left behind.
            Directory.Delete(root, recursive: true);
        }
    }
}
