using System.Diagnostics;

namespace Hedgerow.Desktop;

/// <summary>Logs how long each scene took to appear and how smoothly it ran: the first things to ask when a player reports a slow game.</summary>
internal sealed class SceneReport(World world)
{
    string? scene;
    long shownAt;
    long pictures;
    long picturesBefore;

    /// <param name="began">The timestamp at which the work for this picture began.</param>
    /// <returns>The number of pictures shown since the program started.</returns>
    public long CountPicture(long began)
    {
        if (scene != world.SceneName)
        {
            Close();
            var wait = scene is null ? DateTime.Now - Process.GetCurrentProcess().StartTime : Stopwatch.GetElapsedTime(began);
            world.Log.Info($"{world.SceneName} shown after {wait.TotalMilliseconds:0} ms, with {Environment.WorkingSet >> 20} MB resident");
            (scene, shownAt, picturesBefore) = (world.SceneName, Stopwatch.GetTimestamp(), pictures);
        }
        return ++pictures;
    }

    public void Close()
    {
        if (scene is not null)
            world.Log.Info($"{scene} ran at {(pictures - picturesBefore) / Stopwatch.GetElapsedTime(shownAt).TotalSeconds:0.0} pictures a second");
    }
}
