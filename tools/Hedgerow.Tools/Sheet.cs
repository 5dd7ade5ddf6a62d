using System.CommandLine;

namespace Hedgerow.Tools;

/// <summary>Draws rigs side by side, through the game's own painter.</summary>
internal sealed class Sheet
{
    const float Width = 1800;
    const float Large = 2.5f;
    const int FramesPerStrip = 10;

    readonly World world;
    readonly SceneObject canvas;
    Vector2 cursor;
    float lineHeight;

    Sheet(Catalogue content)
    {
        world = new World(content, seed: 0);
        canvas = world.Create("sheet", "", new Canvas());
    }

    public static Command Command()
    {
        var names = new Argument<string[]>("NAME") { Description = "Rigs, or all of: plants, zombies, shots, effects.", Arity = ArgumentArity.OneOrMore };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var clips = new Option<bool>("--clips") { Description = "A strip of frames for each clip, with its events marked." };
        var stages = new Option<bool>("--stages") { Description = "Also every further picture of the slots." };
        var command = new Command("sheet", "Draws kinds large and at game size.") { names, output, clips, stages };
        command.SetAction(arguments =>
        {
            var content = Session.LoadContent();
            var rigs = arguments.GetRequiredValue(names).SelectMany(name => Rigs(content, name)).ToList();
            var sheet = new Sheet(content);
            if (arguments.GetValue(clips))
                rigs.ForEach(sheet.AddStrips);
            else
                sheet.AddPortraits(rigs, arguments.GetValue(stages));
            sheet.Save(arguments.GetRequiredValue(output));
            foreach (var fault in content.Faults.Lines)
                Console.WriteLine(fault);
            return content.Faults.Lines.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static List<Rig> Rigs(Catalogue content, string name)
    {
        List<Rig> rigs = [.. content.Names(DefinitionKind.Rig)
            .Where(rig => rig == name || content.SourceOf(DefinitionKind.Rig, rig).File.StartsWith(name + "/", StringComparison.Ordinal))
            .Select(content.FindRig).OfType<Rig>()];
        if (rigs.Count == 0)
            content.Faults.Add(new Source("sheet", 1), $"no rig is called {name}");
        return rigs;
    }

    void AddPortraits(List<Rig> rigs, bool stages)
    {
        foreach (var scale in (float[])[rigs.Count > 30 ? Large / 2 : Large, 1])
        {
            foreach (var rig in rigs)
                for (var stage = 0; stage < (stages ? rig.Drawing.Slots.Max(slot => slot.Displays.Length) : 1); stage++)
                {
                    var armature = Add(rig, scale, scale > 1 ? rig.Name : "");
                    foreach (var slot in rig.Drawing.Slots.Where(slot => stage > 0 && slot.Displays.ElementAtOrDefault(stage) is not null))
                        armature.Slot(slot.Name).DisplayIndex = stage;
                }
            EndLine();
        }
    }

    void AddStrips(Rig rig)
    {
        var scale = Math.Min(1.3f, Width / FramesPerStrip / Extent(rig, 1).X - 0.01f);
        foreach (var clip in rig.Clips.Values)
        {
            const float Last = FramesPerStrip - 1;
            for (var frame = 0; frame <= Last; frame++)
            {
                var events = clip.Events.Where(e => MathF.Round(e.Time * Last) == frame).Select(e => e.Name);
                var armature = Add(rig, scale, string.Join(' ', frame == 0 ? events.Prepend($"{clip.Name} {clip.Length}s") : events), Width / FramesPerStrip);
                armature.Play(clip.Name);
                armature.Progress = frame / Last;
            }
            EndLine();
        }
    }

    static Vector2 Extent(Rig rig, float scale) => (rig.Drawing.Frame.Max - rig.Drawing.Frame.Min) * scale * Screen.PixelsPerUnit / Drawing.PixelsPerUnit;

    Armature Add(Rig rig, float scale, string label, float? width = null)
    {
        var extent = Extent(rig, scale);
        var room = new Vector2(width ?? Math.Max(extent.X, label.Length * 14), extent.Y + 20);
        if (cursor.X + room.X > Width + 1)
            EndLine();
        var origin = -rig.Drawing.Frame.Min * extent / (rig.Drawing.Frame.Max - rig.Drawing.Frame.Min);
        var armature = new Armature { Rig = rig, TimeScale = 0 };
        Put(armature, cursor + origin + new Vector2((room.X - extent.X) / 2, 0)).Scale = new Vector2(scale);
        Put(new Text { Value = label, FontSize = 13 }, cursor + new Vector2(room.X / 2, extent.Y + 8));
        cursor.X += room.X;
        lineHeight = Math.Max(lineHeight, room.Y);
        return armature;
    }

    SceneObject Put(Component component, Vector2 fromTopLeft)
    {
        var obj = world.Create("", "", component);
        obj.SetParent(canvas);
        obj.LocalPosition = fromTopLeft with { Y = -fromTopLeft.Y };
        return obj;
    }

    void EndLine() => (cursor, lineHeight) = (new Vector2(0, cursor.Y + lineHeight), 0);

    void Save(string path)
    {
        var size = new Vector2(Width, Math.Max(cursor.Y, 1));
        canvas.Position = new Vector2(-size.X, size.Y) / 2;
        world.Create("lawn", "", new Canvas { Order = -1 }, new Image { Color = new Color(0.76f, 0.83f, 0.53f) }).Size = size;
        Painter.SavePng(world, path, size: size);
    }
}
