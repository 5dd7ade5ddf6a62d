/*
 * Writes the whole header before the samples, in one forward pass, since each size follows from
 * the sample count.
 */
namespace Hedgerow.Tools.Sounds;

/// <summary>Mono 32-bit float WAV files at the mixer's rate.</summary>
internal static class Wav
{
    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(float);
        writer.Write("RIFF"u8);
        // Everything after this field: WAVE, then the fmt, fact and data chunks with their 8-byte
        // headers; one sample gives 54, in a file of 62 bytes.
        writer.Write(4 + 26 + 12 + 8 + bytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(18);
        writer.Write((short)3); // IEEE float
        writer.Write((short)1);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * sizeof(float));
        writer.Write((short)sizeof(float));
        writer.Write((short)32);
        writer.Write((short)0);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(samples.Length);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
