namespace Dravik.Tools.Sounds;

/// <summary>An instrument: the strengths of its overtones, and how its notes start and die away.</summary>
/// <param name="Decay">How fast a note fades, per second. Higher overtones fade faster still.</param>
internal sealed record Voice(double Attack, double Decay, double Release, params (double Ratio, double Level)[] Overtones)
{
    public static Voice Pop { get; } = new(0.003, 38, 0.02, (1, 1), (2, 0.15));

    public static Voice Marimba { get; } = new(0.004, 7, 0.08, (1, 1), (4, 0.18), (2, 0.08));

    public static Voice Bell { get; } = new(0.004, 4.5, 0.15, (1, 1), (2, 0.3), (3, 0.1), (5.4, 0.03));

    public static Voice Keys { get; } = new(0.008, 2.2, 0.25, (1, 1), (2, 0.25), (3, 0.08), (4, 0.03));

    public static Voice Bass { get; } = new(0.015, 1.4, 0.12, (1, 1), (2, 0.35), (3, 0.1));

    public static Voice Pad { get; } = new(0.5, 0.15, 0.8, (1, 1), (1.004, 0.7), (2, 0.15));

    public static Voice Horn { get; } = new(0.015, 0.5, 0.04, (1, 1), (2, 0.55), (3, 0.35), (4, 0.15), (5, 0.07));

    /// <summary>The value at a time into a note of that length, whose fundamental has gone through so many cycles.</summary>
    public double Sample(double time, double length, double cycles)
    {
        var sum = 0.0;
        foreach (var (ratio, level) in Overtones)
            sum += level * Math.Exp(-Decay * time * Math.Sqrt(ratio)) * Math.Sin(Math.Tau * cycles * ratio);
        return sum * Ramp(time / Attack) * Ramp((length + Release - time) / Release);
    }

    /// <summary>A smooth rise from 0 to 1, since a corner in the envelope is heard as a click.</summary>
    public static double Ramp(double share) => (1 - Math.Cos(Math.PI * Math.Clamp(share, 0, 1))) / 2;
}
