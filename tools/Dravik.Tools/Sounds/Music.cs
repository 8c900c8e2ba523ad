/*
 * Builds the background tune from a table of bars. Loop lays pad, marimba, bass and melody for
 * each bar onto one Track, whose length is set by the number of bars. Notes that ring past the
 * last bar wrap round into the first, so the end of the table should lead back to its start.
 */
namespace Dravik.Tools.Sounds;

/// <summary>The town's tune: sixteen easy bars in C, with melody, bass and chords.</summary>
internal static class Music
{
    /// <summary>
    /// In seconds: 0.625 makes 96 beats a minute, and a bar of four beats lasts 2.5 s.
    /// </summary>
    private const double Beat = 0.625;
    private const double Bar = 4 * Beat;

    /// <summary>For each bar: the bass note, the chord, and eight quavers of melody in which 0 lets a note ring on.</summary>
    private static readonly (int Root, int[] Chord, int[] Melody)[] Bars =
    [
        (48, [60, 64, 67], [76, 0, 79, 0, 76, 74, 72, 0]),
        (45, [60, 64, 69], [72, 0, 76, 0, 69, 0, 0, 0]),
        (41, [60, 65, 69], [69, 72, 77, 0, 76, 0, 72, 0]),
        (43, [59, 62, 67], [74, 0, 0, 0, 67, 0, 71, 74]),
        (48, [60, 64, 67], [76, 0, 79, 0, 84, 0, 79, 0]),
        (45, [60, 64, 69], [81, 0, 79, 76, 72, 0, 0, 0]),
        (50, [62, 65, 69], [74, 0, 77, 0, 76, 74, 69, 0]),
        (43, [59, 62, 65], [71, 0, 74, 0, 79, 0, 0, 0]),
        (41, [60, 65, 69], [81, 0, 0, 79, 77, 0, 72, 0]),
        (43, [59, 62, 67], [79, 0, 0, 77, 74, 0, 71, 0]),
        (40, [59, 64, 67], [76, 0, 79, 0, 83, 0, 79, 0]),
        (45, [60, 64, 69], [81, 0, 0, 0, 76, 0, 0, 0]),
        (50, [62, 65, 69], [77, 0, 76, 74, 69, 0, 74, 0]),
        (43, [59, 62, 67], [79, 0, 77, 0, 74, 0, 71, 0]),
        (48, [60, 64, 67], [72, 0, 0, 0, 0, 0, 0, 0]),
        (43, [59, 62, 65], [0, 0, 0, 0, 67, 0, 71, 74]),
    ];

    public static Track Loop()
    {
        // Sixteen bars of 2.5 s make a loop of 40 s.
        var track = new Track(peak: 0.34, loopSeconds: Bars.Length * Bar);
        foreach (var (index, (root, chord, melody)) in Bars.Index())
        {
            var start = index * Bar;
            // The pad holds the chord through the bar, the marimba strums it on beats two and four
            // with 12 ms between notes, and the bass plays the root, then the fifth above it.
            track.Notes(Voice.Pad, start, 0, Bar, 0.07, chord)
                .Notes(Voice.Marimba, start + Beat, 0.012, Beat, 0.12, chord)
                .Notes(Voice.Marimba, start + 3 * Beat, 0.012, Beat, 0.1, chord)
                .Note(Voice.Bass, start, root, 1.7 * Beat, 0.55)
                .Note(Voice.Bass, start + 2 * Beat, root + 7, 1.5 * Beat, 0.4);
            // Index runs before Where, so each note keeps its place in the bar once the zeros are
            // dropped.
            foreach (var (quaver, pitch) in melody.Index().Where(note => note.Item != 0))
            {
                // A note lasts its own quaver plus the zeros after it: 76, 0 gives two quavers, or
                // 0.625 s. The count ends with the bar, so zeros that open the next bar do not
                // lengthen it.
                var length = (1 + melody.Skip(quaver + 1).TakeWhile(next => next == 0).Count()) * Beat / 2;
                var at = start + quaver * Beat / 2;
                // The faint repeat stands in for a room.
                track.Note(Voice.Keys, at, pitch, length, 0.42).Note(Voice.Keys, at + Beat / 2, pitch, Beat / 2, 0.05);
            }
        }
        return track;
    }
}
