namespace Hedgerow.Engine;

/// <summary>The key-value store of integers, floats and strings. A key of another type reads as missing.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values = [];

    /// <summary>Rises with every real change, so that a store can tell when there is something to write.</summary>
    public int Version { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>The file can hold only finite numbers, so anything else is stored as the nearest one, or as 0.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue));

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            Version++;
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        Version++;
    }
}
