/*
 * Writes a 44-byte header with a zero data size first, because the length is unknown until
 * recording ends, then appends samples. Disposal goes back and overwrites the header with the real
 * sizes.
 */
namespace Corvane.Engine;

/// <summary>Records the mixer's output as a 16-bit stereo WAV file, into a seekable stream that it owns.</summary>
public sealed class WaveWriter : IDisposable
{
    private const int HeaderBytes = 44;
    private const int FormatBytes = 16;
    /// <summary>
    /// Typed short because BinaryWriter takes a field's width from the argument's type; an int
    /// would shift everything after it.
    /// </summary>
    private const short Uncompressed = 1;
    private const short Channels = 2;
    private const short FrameBytes = Channels * sizeof(short);

    private readonly BinaryWriter writer;

    public WaveWriter(Stream stream)
    {
        writer = new BinaryWriter(stream);
        WriteHeader(0);
    }

    /// <summary>Appends interleaved stereo samples.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        foreach (float sample in stereo)
            writer.Write(Quantize(sample));
    }

    public void Dispose()
    {
        // Counts the whole stream, so it must have been empty when passed in.
        uint dataBytes = (uint)(writer.BaseStream.Length - HeaderBytes);
        writer.Seek(0, SeekOrigin.Begin);
        WriteHeader(dataBytes);
        writer.Dispose();
    }

    /// <summary>
    /// Scales symmetrically: -1 gives -32767, and 0.95 gives 31129.
    /// </summary>
    internal static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private void WriteHeader(uint dataBytes)
    {
        writer.Write("RIFF"u8);
        // Leaves out the first eight bytes: 176400 data bytes give 176436.
        writer.Write(dataBytes + HeaderBytes - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
