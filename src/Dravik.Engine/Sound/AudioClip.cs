/*
 * Converts 16-bit PCM clips to and from WAV bytes with a fixed 44-byte header, whose offsets
 * FromWav reads and ToWav writes, so a change of layout must be made in both.
 */
using System.Buffers.Binary;

namespace Dravik.Engine;

/// <summary>Signed 16-bit little-endian samples, channels interleaved.</summary>
public sealed record AudioClip(string Name, int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    private const int HeaderLength = 44;

    public double Seconds => Samples.Length / (2.0 * Channels * SampleRate);

    /// <summary>Reads a plain PCM WAV file as <see cref="ToWav"/> writes it; null for anything else.</summary>
    public static AudioClip? FromWav(string name, byte[] wav)
    {
        var bytes = wav.AsSpan();
        // Requiring the data chunk at offset 36 refuses files with other chunks before it; a
        // header without samples gives null too.
        if (bytes.Length <= HeaderLength || !bytes.StartsWith("RIFF"u8) || !bytes[36..].StartsWith("data"u8))
            return null;
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]);
        if (channels is not (1 or 2) || rate <= 0 || BinaryPrimitives.ReadInt16LittleEndian(bytes[34..]) != 16)
            return null;
        // A trailing part of a frame is cut: 10 stereo bytes keep 8. The clip shares the caller's
        // array.
        var length = bytes.Length - HeaderLength;
        return new AudioClip(name, rate, channels, wav.AsMemory(HeaderLength, length - length % (2 * channels)));
    }

    public byte[] ToWav()
    {
        using var stream = new MemoryStream();
        using var wav = new BinaryWriter(stream);
        wav.Write("RIFF"u8);
        // RIFF's size leaves out its own first 8 bytes, so 100 sample bytes give 136.
        wav.Write(HeaderLength - 8 + Samples.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1);
        wav.Write((short)Channels);
        wav.Write(SampleRate);
        wav.Write(SampleRate * Channels * 2);
        wav.Write((short)(Channels * 2));
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(Samples.Length);
        wav.Write(Samples.Span);
        return stream.ToArray();
    }
}
