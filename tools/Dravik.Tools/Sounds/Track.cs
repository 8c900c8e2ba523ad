using System.Buffers.Binary;
using Dravik.Engine;

namespace Dravik.Tools.Sounds;

/// <summary>A mono recording that notes are mixed into. Pitches are MIDI numbers: 60 is middle C.</summary>
/// <param name="peak">The loudest sample of the result, as a share of full scale.</param>
/// <param name="loopSeconds">For a loop: what rings on past its end is mixed into its start, which leaves no seam.</param>
internal sealed class Track(double peak, double? loopSeconds = null)
{
    private const int Rate = 32_000;

    private readonly List<double> samples = [.. new double[(int)((loopSeconds ?? 0) * Rate)]];

    /// <param name="slide">Semitones by which the pitch moves during the note.</param>
    public Track Note(Voice voice, double at, double pitch, double length, double level = 1, double slide = 0)
    {
        var cycles = 0.0;
        return Mix(at, length + voice.Release, time =>
        {
            cycles += 440 * Math.Pow(2, (pitch + slide * Math.Min(1, time / length) - 69) / 12) / Rate;
            return level * voice.Sample(time, length, cycles);
        });
    }

    /// <summary>The pitches one after another; with a gap of 0, a chord.</summary>
    public Track Notes(Voice voice, double at, double gap, double length, double level, params int[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
            Note(voice, at + i * gap, pitches[i], length, level);
        return this;
    }

    /// <summary>A breath of noise that swells and fades; brightness runs from 0 to 1.</summary>
    public Track Whoosh(double at, double length, double brightness, double level)
    {
        var noise = new Random(1);
        var (once, twice) = (0.0, 0.0);
        return Mix(at, length, time =>
        {
            once += (noise.NextDouble() * 2 - 1 - once) * brightness;
            twice += (once - twice) * brightness;
            return level * twice * Math.Pow(Math.Sin(Math.PI * time / length), 2);
        });
    }

    public AudioClip ToClip(string name)
    {
        var gain = peak * short.MaxValue / samples.Max(Math.Abs);
        var bytes = new byte[samples.Count * 2];
        for (var i = 0; i < samples.Count; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), (short)Math.Round(samples[i] * gain));
        return new AudioClip(name, Rate, 1, bytes);
    }

    private Track Mix(double at, double length, Func<double, double> sound)
    {
        for (int i = 0, start = (int)(at * Rate); i <= length * Rate; i++)
        {
            while (loopSeconds == null && samples.Count <= start + i)
                samples.Add(0);
            samples[(start + i) % samples.Count] += sound((double)i / Rate);
        }
        return this;
    }
}
