namespace Hedgerow.Engine;

/// <summary>A drawing and the clips that move it. Shared by every <see cref="Armature"/> that shows it.</summary>
public sealed class Rig(string name, Drawing drawing, IReadOnlyDictionary<string, Clip> clips)
{
    public string Name => name;

    public Drawing Drawing => drawing;

    public IReadOnlyDictionary<string, Clip> Clips => clips;
}

/// <param name="Time">From 0 to 1 of the clip's length.</param>
public readonly record struct ClipEvent(float Time, string Name);

public sealed class Clip
{
    public required string Name { get; init; }

    /// <summary>Seconds at time scale 1.</summary>
    public required float Length { get; init; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public required bool Loops { get; init; }

    public required ClipEvent[] Events { get; init; }

    internal Track[] Tracks { get; init; } = [];

    /// <summary>By slot: the display index over time, for the slots that the clip switches.</summary>
    internal Curve?[] Displays { get; init; } = [];

    internal void Sample(float time, Span<BonePose> poses)
    {
        poses.Fill(BonePose.Rest);
        foreach (var (bone, channel, curve) in Tracks)
        {
            ref var pose = ref poses[bone];
            var value = curve.At(time);
            switch (channel)
            {
                case Channel.X: pose.Offset.X = value; break;
                case Channel.Y: pose.Offset.Y = value; break;
                case Channel.Rotate: pose.Rotation = value; break;
                case Channel.Scale: pose.Scale *= value; break;
                case Channel.Sx: pose.Scale.X *= value; break;
                case Channel.Sy: pose.Scale.Y *= value; break;
                case Channel.Alpha: pose.Alpha = value; break;
            }
        }
    }
}

internal enum Channel { X, Y, Rotate, Scale, Sx, Sy, Alpha, Show }

internal readonly record struct Track(int Bone, Channel Channel, Curve Curve);

/// <summary>A bone's departure from the drawing, in the drawing's terms: pixels, y down, degrees clockwise.</summary>
internal record struct BonePose
{
    public static readonly BonePose Rest = new() { Scale = Vector2.One, Alpha = 1 };

    public Vector2 Offset, Scale;
    public float Rotation, Alpha;

    public static BonePose Blend(in BonePose from, in BonePose to, float weight) => new()
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, weight),
        Scale = Vector2.Lerp(from.Scale, to.Scale, weight),
        Rotation = to.Rotation + MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - weight),
        Alpha = float.Lerp(from.Alpha, to.Alpha, weight),
    };

    public readonly Matrix3x2 About(Vector2 pivot)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var matrix = new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, 0, 0);
        matrix.Translation = pivot + Offset - Vector2.TransformNormal(pivot, matrix);
        return matrix;
    }
}
