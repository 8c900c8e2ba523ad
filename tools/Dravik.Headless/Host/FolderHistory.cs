namespace Dravik.Headless;

/// <summary>A state of the save folder that a kill can leave: its files, after the changes of frames up to <see cref="Frame"/>.</summary>
public sealed record KillPoint(int Frame, IReadOnlyDictionary<string, byte[]> Files);

/// <summary>
/// The changes that a <see cref="TempSaveFolder"/> saw, each with the frame it was made in. Every write replaces its file
/// atomically, so the states after each change are exactly those that a kill at any moment can leave.
/// </summary>
public sealed class FolderHistory
{
    private readonly Lock changing = new();
    private readonly bool lastFrameOnly;
    private readonly List<(int Frame, string Name, byte[]? Bytes)> changes = [];
    private Dictionary<string, byte[]> start;
    private int startFrame;

    internal FolderHistory(Dictionary<string, byte[]> files, int frame, bool lastFrameOnly) =>
        (start, startFrame, this.lastFrameOnly) = (files, frame, lastFrameOnly);

    /// <summary>The frame of the first state that <see cref="KillPoints"/> gives.</summary>
    public int StartFrame
    {
        get
        {
            lock (changing)
                return startFrame;
        }
    }

    /// <summary>How many changes are kept, and the frame of the last of them.</summary>
    public (int Count, int Frame) Latest
    {
        get
        {
            lock (changing)
                return (changes.Count, changes is [.., var last] ? last.Frame : startFrame);
        }
    }

    /// <summary>The state before the first change that is kept, then the state after each change, oldest first.</summary>
    public IReadOnlyList<KillPoint> KillPoints()
    {
        lock (changing)
        {
            var files = new Dictionary<string, byte[]>(start);
            var points = new List<KillPoint> { new(startFrame, new Dictionary<string, byte[]>(files)) };
            foreach (var change in changes)
            {
                Apply(files, change);
                points.Add(new KillPoint(change.Frame, new Dictionary<string, byte[]>(files)));
            }
            return points;
        }
    }

    /// <summary>Forgets every change: the folder was made to hold these files.</summary>
    internal void Reset(Dictionary<string, byte[]> files, int frame)
    {
        lock (changing)
        {
            (start, startFrame) = (files, frame);
            changes.Clear();
        }
    }

    /// <summary>Null deletes the file.</summary>
    internal void Add(int frame, string name, byte[]? bytes)
    {
        lock (changing)
        {
            if (lastFrameOnly && changes is [.., var last] && last.Frame != frame)
            {
                foreach (var change in changes)
                    Apply(start, change);
                startFrame = last.Frame;
                changes.Clear();
            }
            changes.Add((frame, name, bytes));
        }
    }

    private static void Apply(Dictionary<string, byte[]> files, (int Frame, string Name, byte[]? Bytes) change)
    {
        if (change.Bytes == null)
            files.Remove(change.Name);
        else
            files[change.Name] = change.Bytes;
    }
}
