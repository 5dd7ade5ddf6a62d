/*
 * Keeps no value of its own: Value reads and writes Bar's fill directly, so Bar must be set first.
 */
namespace Hedgerow.Engine;

public sealed class ProgressBar : Component
{
    public Image Bar = null!;

    /// <summary>Clamped into 0 to 1.</summary>
    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = Math.Clamp(value, 0, 1);
    }
}
