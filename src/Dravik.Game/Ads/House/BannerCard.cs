namespace Dravik.Game.Ads;

/// <summary>The strip in the room that play screens leave free at the bottom. The puzzles take turns on it.</summary>
internal sealed class BannerCard(Node[] faces) : Component
{
    private const float SecondsPerPuzzle = 12;

    public static Node Build(Action tapped)
    {
        Node[] faces = [.. Featured.All.Select(Face)];
        var strip = new Node(nameof(BannerCard)) { Persistent = true, SortingOrder = HouseCard.Order - 2 };
        strip.Sized(320, 50).Bottom(2).Holding(faces).Attach(new Button()).Clicked += tapped;
        return strip.With(new BannerCard(faces));
    }

    protected override void Start() => StartRoutine(TakeTurns());

    private static Node Face(Featured puzzle)
    {
        var tone = puzzle.Palette.Accent;
        var pitch = Kit.Sentence("pitch", puzzle.Pitch, 236, 18, 13);
        pitch.Align = TextAlign.Left;
        var shape = new Shape(new ShapeLayer(tone, 14), new ShapeLayer(Theme.Paper, 12, 54, 2, 2, 2));
        return Kit.Picture(puzzle.Art, shape).Stretched().Inactive().Node.Holding(
            puzzle.Board(44).Left(6),
            Kit.Label("name", puzzle.Title, 16, Theme.Lip(tone), 180, TextAlign.Left).Left(66, 9),
            pitch.Left(66, -10),
            Featured.AdMark(15).TopRight(8, 7));
    }

    // The time picks the first face, so that not every play screen opens with the same one.
    private IEnumerable<Wait> TakeTurns()
    {
        for (var turn = (int)(Time.Seconds / SecondsPerPuzzle); ; turn++)
        {
            var face = faces[turn % faces.Length];
            face.Active = true;
            yield return Wait.Seconds(SecondsPerPuzzle);
            face.Active = false;
        }
    }
}
