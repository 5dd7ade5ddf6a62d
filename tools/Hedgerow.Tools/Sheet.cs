/*
 * Lays out figures of rigs in lines on one canvas and saves it as a PNG. The command turns its
 * names into rigs, then adds either strips of clip frames or portraits, and both go through Add.
 * Add puts a figure and its label on the open line at height 0, and EndLine moves the line down to
 * its place once its tallest figure is known. Save takes the height of the picture from the last
 * EndLine, so it must come after it.
 */
using System.CommandLine;

namespace Hedgerow.Tools;

/// <summary>Draws rigs side by side, through the game's own painter.</summary>
internal sealed class Sheet
{
    const float Width = 1800;
    const float Large = 2.5f;
    const int FramesPerStrip = 10;
    const float Gap = 14;
    const float LabelHeight = 20;

    readonly World world;
    readonly SceneObject canvas;
    readonly List<(Armature Figure, Text Label, Box Extent)> line = [];
    /// <summary>
    /// X is the left edge of the next free place, Y the bottom of the last finished line, in pixels
    /// counted downwards.
    /// </summary>
    Vector2 cursor;

    Sheet(Catalogue content)
    {
        world = new World(content, seed: 0);
        canvas = world.Create("sheet", "", new Canvas());
    }

    public static Command Command()
    {
        var names = new Argument<string[]>("NAME") { Description = "Rigs; plants or zombies for every kind; or a folder of the content, such as shots.", Arity = ArgumentArity.OneOrMore };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var clips = new Option<bool>("--clips") { Description = "A strip of frames for each clip, with its events marked." };
        var stages = new Option<bool>("--stages") { Description = "Also every further picture of the slots." };
        var command = new Command("sheet", "Draws kinds large and at game size.") { names, output, clips, stages };
        command.SetAction(arguments =>
        {
            var content = Session.LoadContent();
            var sheet = new Sheet(content);
            var rigs = arguments.GetRequiredValue(names).SelectMany(sheet.Rigs).ToList();
            if (arguments.GetValue(clips))
                rigs.ForEach(sheet.AddStrips);
            else
                sheet.AddPortraits(rigs, arguments.GetValue(stages));
            sheet.Save(arguments.GetRequiredValue(output));
            // Read after Save, so a name without a rig still leaves the others drawn, and then
            // makes the exit code 1.
            foreach (var fault in content.Faults.Lines)
                Console.WriteLine(fault);
            return content.Faults.Lines.Count == 0 ? 0 : 1;
        });
        return command;
    }

    List<Rig> Rigs(string name)
    {
        var content = world.Content;
        // The slash keeps a folder's name whole: shots matches what lies in shots/, and shot does
        // not.
        var names = name is "plants" or "zombies"
            ? CardEntry.All(world, name == "plants" ? Camp.Plants : Camp.Zombies).Select(entry => entry.Card.Kind!)
            : content.Names(DefinitionKind.Rig)
                .Where(rig => rig == name || content.SourceOf(DefinitionKind.Rig, rig).File.StartsWith(name + "/", StringComparison.Ordinal));
        List<Rig> rigs = [.. names.Select(content.FindRig).OfType<Rig>()];
        if (rigs.Count == 0)
            content.Faults.Add(new Source("sheet", 1), $"no rig is called {name}");
        return rigs;
    }

    void AddPortraits(List<Rig> rigs, bool stages)
    {
        Painter.Prepare(world.Content, rigs.Select(rig => rig.Drawing));
        // Up to 30 rigs are drawn at 2.5, more at 1.25, and then all of them again at 1, without
        // labels.
        foreach (var scale in (float[])[rigs.Count > 30 ? Large / 2 : Large, 1])
        {
            // With stages, a rig whose slots have 1 and 3 pictures gives three figures: in the
            // second and third only the latter slot changes, and the former keeps its default.
            foreach (var rig in rigs)
                for (var stage = 0; stage < (stages ? rig.Drawing.Slots.Max(slot => slot.Displays.Length) : 1); stage++)
                {
                    // The frame also holds what starts hidden, such as a blast many times the size of its bomb.
                    var shown = stages ? rig.Drawing.Frame : Painter.InkOf(world.Content, rig.Drawing.Whole);
                    var armature = Add(rig, shown, scale, scale > 1 ? rig.Name : "");
                    foreach (var slot in rig.Drawing.Slots.Where(slot => stage > 0 && slot.Displays.ElementAtOrDefault(stage) is not null))
                        armature.Slot(slot.Name).DisplayIndex = stage;
                }
            EndLine();
        }
    }

    void AddStrips(Rig rig)
    {
        var box = rig.Drawing.Frame;
        // A cell is 180 pixels wide. A frame 200 wide at scale 1 gets 0.89 and takes 178; one 100
        // wide stops at 1.3.
        var scale = Math.Min(1.3f, Width / FramesPerStrip / OnSheet(box.Max - box.Min, 1).X - 0.01f);
        foreach (var clip in rig.Clips.Values)
        {
            const float Last = FramesPerStrip - 1;
            for (var frame = 0; frame <= Last; frame++)
            {
                // An event goes to the nearest of the ten frames: a Time of 0.4 gives 3.6, so
                // frame 4.
                var events = clip.Events.Where(e => MathF.Round(e.Time * Last) == frame).Select(e => e.Name);
                var label = string.Join(' ', frame == 0 ? events.Prepend($"{clip.Name} {clip.Length}s") : events);
                var armature = Add(rig, box, scale, label, Width / FramesPerStrip);
                armature.Play(clip.Name);
                armature.Progress = frame / Last;
            }
            EndLine();
        }
    }

    static Vector2 OnSheet(Vector2 inDrawing, float scale) => inDrawing * scale * Screen.PixelsPerUnit / Drawing.PixelsPerUnit;

    /// <param name="shown">The part of the drawing to make room for.</param>
    Armature Add(Rig rig, Box shown, float scale, string label, float? width = null)
    {
        var extent = new Box(OnSheet(shown.Min, scale), OnSheet(shown.Max, scale));
        // The gap is added only to a width worked out here. A strip's fixed width has none, so ten
        // cells fill the line exactly.
        var room = width ?? Math.Max(extent.Max.X - extent.Min.X, label.Length * 13) + Gap;
        if (cursor.X + room > Width + 1)
            EndLine();
        var (figure, text) = (new Armature { Rig = rig, TimeScale = 0 }, new Text { Value = label, FontSize = 13 });
        // Centres the extent, not the origin: with a room of 114 and an extent from -20 to 80, x
        // is 27, and 7 pixels stay free on either side.
        Put(figure, cursor.X + (room - extent.Min.X - extent.Max.X) / 2).Scale = new Vector2(scale);
        Put(text, cursor.X + room / 2);
        line.Add((figure, text, extent));
        cursor.X += room;
        return figure;
    }

    SceneObject Put(Component component, float x)
    {
        var obj = world.Create("", "", component);
        obj.SetParent(canvas);
        obj.LocalPosition = new Vector2(x, 0);
        return obj;
    }

    /// <summary>Stands the line's figures on one ground, so that their sizes can be compared.</summary>
    void EndLine()
    {
        if (line.Count == 0)
            return;
        // From a cursor at 0, a line whose extents reach from -100 to 10 has its ground at 114,
        // its bottom at 124 and its labels centred on 134; the next line starts at 144.
        var ground = cursor.Y + Gap - line.Min(item => item.Extent.Min.Y);
        var bottom = ground + line.Max(item => item.Extent.Max.Y);
        foreach (var (figure, label, _) in line)
        {
            figure.Owner.LocalPosition -= new Vector2(0, ground);
            label.Owner.LocalPosition -= new Vector2(0, bottom + LabelHeight / 2);
        }
        line.Clear();
        cursor = new Vector2(0, bottom + LabelHeight);
    }

    void Save(string path)
    {
        var size = new Vector2(Width, Math.Max(cursor.Y, 1));
        // Brings the canvas's origin to the top left corner of a picture centred on 0, since the
        // lines run right and down from it.
        canvas.Position = new Vector2(-size.X, size.Y) / 2;
        world.Create("lawn", "", new Canvas { Order = -1 }, new Image { Color = new Color(0.76f, 0.83f, 0.53f) }).Size = size;
        Painter.SavePng(world, path, size: size);
    }
}
