/*
 * Preferences are loaded in the constructor from the main file, else from the previous one, else
 * they start empty. After that, saving compares the store's version with the last one saved and
 * writes when they differ. A write fills a draft, then swaps it in and keeps the replaced file as
 * the previous one. Files that failed to load wait in a list until they can be renamed out of the
 * way.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hedgerow.Engine;

/// <summary>
/// Keeps <see cref="Preferences"/> in one readable file. The file is only ever replaced whole, and only between
/// frames, so a program that is killed leaves either all of the old state or all of the new.
/// </summary>
public sealed class PreferenceFile
{
    public const string Name = "preferences.json";

    static readonly TimeSpan WritePause = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(5);
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path;
    readonly string previousPath;
    readonly Log log;
    readonly TimeProvider clock;
    /// <summary>
    /// Files that failed to load and still have their old names. An entry stays until its move
    /// succeeds, so a failed move is tried again by the next write.
    /// </summary>
    readonly List<string> damaged = [];
    int savedVersion;
    long lastAttempt;
    TimeSpan pause;

    public PreferenceFile(string folder, Log log, TimeProvider clock)
    {
        (this.log, this.clock) = (log, clock);
        path = Path.Combine(folder, Name);
        previousPath = Path.ChangeExtension(path, ".previous.json");
        Preferences = TryRead(path) ?? TryRead(previousPath) ?? new Preferences();
        // Loading raises the version through the setters, so this marks the loaded values as
        // already saved.
        savedVersion = Preferences.Version;
        Attempt(SetDamagedAside);
    }

    public Preferences Preferences { get; }

    /// <summary>Call between frames. It writes a change at once, but a stream of changes only a few times a second.</summary>
    public void SaveIfDue()
    {
        // The pause starts at zero and is set by the last write attempt. After a write at 0 s,
        // changes at 0.1 s and 0.2 s go out together in the first call from 0.25 s on. A failed
        // write holds the next back for 5 s.
        if (clock.GetElapsedTime(lastAttempt) >= pause)
            Save();
    }

    /// <summary>
    /// Ignores the pause, so a direct call writes pending changes immediately.
    /// </summary>
    public void Save()
    {
        if (savedVersion == Preferences.Version)
            return;
        pause = Attempt(Write) ? WritePause : RetryPause;
        lastAttempt = clock.GetTimestamp();
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Requires all three sections. A missing one, or a value of the wrong kind, throws, and
    /// TryRead then discards the partly filled store.
    /// </summary>
    static Preferences Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var prefs = new Preferences();
        foreach (var entry in document.RootElement.GetProperty("integers").EnumerateObject())
            prefs.SetInt(entry.Name, entry.Value.GetInt32());
        foreach (var entry in document.RootElement.GetProperty("floats").EnumerateObject())
            prefs.SetFloat(entry.Name, entry.Value.GetSingle());
        foreach (var entry in document.RootElement.GetProperty("strings").EnumerateObject())
            prefs.SetString(entry.Name, entry.Value.GetString() ?? throw new FormatException("A string is null."));
        return prefs;
    }

    Preferences? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception error) when (IsFileError(error) || error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            log.Error($"{file} is damaged and will be set aside: {error.Message}");
            damaged.Add(file);
            return null;
        }
    }

    bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            log.Error($"The preferences cannot be written: {error.Message}");
            return false;
        }
    }

    void SetDamagedAside()
    {
        while (damaged is [var file, ..])
        {
            // Takes the first free number, such as preferences.json.damaged1, then damaged2, so
            // earlier damaged files are kept.
            if (File.Exists(file))
                File.Move(file, Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged{number}").First(name => !File.Exists(name)));
            damaged.RemoveAt(0);
        }
    }

    void Write()
    {
        // Must come before the swap, which would otherwise make a damaged main file the previous
        // one and overwrite the good copy there.
        SetDamagedAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            using (var json = new Utf8JsonWriter(stream, Readable))
            {
                json.WriteStartObject();
                WriteSection<int>(json, "integers", json.WriteNumber);
                WriteSection<float>(json, "floats", json.WriteNumber);
                WriteSection<string>(json, "strings", json.WriteString);
                json.WriteEndObject();
            }
            // The writer is disposed by now, so its buffered text has reached the stream. Forcing
            // it to disk before the swap keeps an incomplete draft from taking the main file's
            // place.
            stream.Flush(flushToDisk: true);
        }
        // Replace needs an existing target. On a first save, or once a damaged main file has been
        // moved, a plain move leaves any previous file untouched.
        if (File.Exists(path))
            File.Replace(draft, path, previousPath);
        else
            File.Move(draft, path);
        // Set last, so a write that throws leaves the change pending.
        savedVersion = Preferences.Version;
    }

    void WriteSection<T>(Utf8JsonWriter json, string section, Action<string, T> write)
    {
        json.WriteStartObject(section);
        // Sorting by key keeps the order in the file independent of the order in which values were
        // set.
        foreach (var (key, value) in Preferences.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            if (value is T typed)
                write(key, typed);
        json.WriteEndObject();
    }
}
