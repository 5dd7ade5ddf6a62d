using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hedgerow.Desktop;

/// <summary>Ties the world to a window, a sound device and the data folder, and runs it against the real clock.</summary>
internal static class DesktopGame
{
    /// <summary>The game's name on its window and on the box that says why it cannot start.</summary>
    public const string Title = "绿篱防线";

    // A machine that cannot keep up slows the game down, instead of falling ever further behind.
    const int MostFramesPerPicture = 5;

    public static void Run(string dataFolder, string channel)
    {
        var loading = Task.Run(LoadContent);
        using var window = new Window(Title);
        var content = loading.GetAwaiter().GetResult();
        window.SetIcon(content, content.FindSprite("图标") ?? throw StartFault.BrokenContent("The drawing 图标 is missing."));

        var log = OpenLog(dataFolder);
        var store = new PreferenceFile(dataFolder, log, TimeProvider.System);
        using var speaker = SoundDevice.Open(log);
        if (speaker is not null)
            _ = Task.Run(() => Render(content));
        using var painter = new Painter(content, window.Gpu);
        var world = new World(content, Random.Shared.Next()) { Log = log, Prefs = store.Preferences, Speaker = speaker?.Mixer };
        world.ForGame(new DesktopHost(world, channel)).LoadScene(0);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        try
        {
            Loop(world, window, painter, store);
        }
        finally
        {
            store.Save();
        }
    }

    /// <summary>Reads the content, and puts what is wrong with a folder that cannot be read in a player's words.</summary>
    static Catalogue LoadContent()
    {
        Catalogue content;
        try
        {
            content = Session.LoadContent();
        }
        catch (DirectoryNotFoundException)
        {
            throw StartFault.NoContent(Catalogue.ShippedFolder(AppContext.BaseDirectory));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartFault.BrokenContent(error.Message);
        }
        // The content that ships has no faults, so one here means a file that was cut short or changed.
        return content.Faults.Lines is [var first, ..] ? throw StartFault.BrokenContent(first) : content;
    }

    /// <summary>Synthesises every clip in the background, so that none holds up a frame when it is first heard.</summary>
    static void Render(Catalogue content) =>
        Parallel.ForEach(content.Names(DefinitionKind.Sound), name => _ = content.FindSound(name)?.Samples);

    /// <summary>Turns a signal into an ordinary exit, which saves first.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.Post(world.Quit);
    });

    static Log OpenLog(string folder)
    {
        var (log, file) = (new Log(), new LogFile(folder, TimeProvider.System));
        log.Noted += file.Write;
        log.Failed += line => file.Write("ERROR " + line);
        log.Failed += Console.Error.WriteLine;
        return log;
    }

    static void Loop(World world, Window window, Painter painter, PreferenceFile store)
    {
        var clock = Stopwatch.StartNew();
        var (owed, last) = (1.0, 0.0);
        var report = new SceneReport(world);
        while (!world.HasQuit)
        {
            window.Poll(world);
            var now = clock.Elapsed.TotalSeconds * World.FramesPerSecond;

            // A display that runs at the game's rate gets exactly one frame per picture, despite the clock's jitter.
            owed = Math.Min(owed + (Math.Abs(now - last - 1) < 0.05 ? 1 : now - last), MostFramesPerPicture);
            last = now;
            if (owed < 1)
            {
                Thread.Sleep(1);
                continue;
            }

            var began = Stopwatch.GetTimestamp();
            for (; owed >= 1; owed--)
                world.RunFrame();
            store.SaveIfDue();
            window.Show(world, painter);
            if (report.CountPicture(began) == 1)
                Task.Run(() => PrepareContent(world.Content));
        }
        report.Close();
    }

    /// <summary>Uses the wait at the consent gate and in the menu, so that no kind costs a hitch when it first appears.</summary>
    static void PrepareContent(Catalogue content)
    {
        Painter.Prepare(content, content.DrawingNames.Select(content.FindDrawing).OfType<Drawing>(), threads: 2);
        foreach (var name in content.Names(DefinitionKind.Rig))
            content.FindRig(name);
        foreach (var name in content.Names(DefinitionKind.Sound))
            _ = content.FindSound(name)?.Samples;
    }
}
