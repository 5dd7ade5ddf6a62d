using System.Globalization;

namespace Hedgerow.Engine;

/// <summary>The debug log on disk. A full file becomes the previous one, so the two together stay under a bound.</summary>
public sealed class LogFile(string folder, TimeProvider clock, int largestSize = 512 * 1024)
{
    public const string Name = "log.txt";

    readonly string path = Path.Combine(folder, Name);

    public void Write(string line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestSize)
                File.Move(path, Path.ChangeExtension(path, ".previous.txt"), overwrite: true);
            File.AppendAllText(path, $"{clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this, and a lost line must not stop the game.
        }
    }
}
