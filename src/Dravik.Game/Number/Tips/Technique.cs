namespace Dravik.Game.Number;

/// <summary>What is said and shown about one technique. Its moves are in the technique file of the same number.</summary>
/// <param name="KeyState">The state that the list pictures.</param>
/// <param name="First">The tiles that the captions deal with first; <paramref name="Second"/> has the others they name.</param>
/// <param name="Captions">Each caption with the first state at which it stands.</param>
internal sealed record Technique(
    int Id, string Title, string Summary, int KeyState, int[] First, int[] Second, (int From, string Text)[] Captions)
{
    private const string TargetFirst = "Restore the target box first,then restore Box 2 and Box3.";

    public static readonly IReadOnlyList<Technique> All =
    [
        new(1, "FROM BELOW", "Finish a line when its last box waits right below.", 4, [4], [2, 3],
        [
            (0, "To restore the last box in a line, place Box 4 below its correct location "
                + "with a number between Box 4 and the blank."),
            (4, TargetFirst),
        ]),
        new(2, "FROM THE DIAGONAL", "Finish a line when its last box waits one step aside.", 4, [4], [2, 3],
        [
            (0, "To restore the last box in a line, place Box 4 diagonally oppossite its correct location "
                + "with blank space on the left."),
            (4, TargetFirst),
        ]),
        new(3, "PAIR BY PAIR", "Solve the last two lines one column at a time.", 0, [13, 9], [14, 10],
        [
            (0, "Firstly, move Box 13 and Box 9 to these locations as shown."),
            (1, "Move Box 14 and Box 10 to both sides respectively after having restored Box 13 and Box 9."),
            (5, "Restore Box 14 and Box 10."),
        ]),
        new(4, "THE WAVE", "Line up the last two lines, then roll them home.", 1, [9, 10, 11, 12], [13, 14, 15],
        [
            (0, "Align the last two lines into wave shape as shown."
                + "Box 9,10,11,12 in a line,while Box 13,14 and 15 in the other."),
            (2, "Box 9,10 and 11 aligned for row 3,while Box 13, 14 and 15 aligned for row 4.Restore them as whole rows."),
        ]),
    ];

    /// <summary>The others work on the bottom two rows.</summary>
    public bool IsAboutTopRow => Id <= 2;

    public static Technique Of(int tipsID) => All[tipsID - 1];

    public string CaptionAt(int progress) => Captions.Last(caption => caption.From <= progress).Text;

    public TileLook LookOf(int tile) =>
        First.Contains(tile) ? TileLook.Red : Second.Contains(tile) ? TileLook.Blue : TileLook.Plain;

    /// <summary>Empty, with a log line, when the file is missing or damaged.</summary>
    public IReadOnlyList<int[]> LoadStates()
    {
        try
        {
            return NumberFiles.ReadTechnique(Run.Current.Content, Id);
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"Technique {Id} does not load: {error.Message}");
            return [];
        }
    }
}
