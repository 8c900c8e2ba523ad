/*
 * Builds the loading view: the logo, four puzzle tiles that land one after another, and a road
 * whose car marks the progress. The tiles run on their own timers and do not follow the real
 * progress; only the slider returned by RoadBar is handed to the component, which moves it in
 * Update.
 */
namespace Dravik.Game.Hub;

public sealed partial class DravikLoading
{
    [View(ViewName)]
    internal static Node Build()
    {
        var screen = TownScenery.Screen();
        screen.Add(DravikLogo.Build()).Play(DravikLogo.Entrance);
        (string Mark, Color Tone)[] puzzles =
            [("parking", Theme.Go), ("fill", Theme.Fill.Accent), ("pipe", Theme.Pipe.Accent), ("number", Theme.Number.Accent)];
        foreach (var (place, (mark, tone)) in puzzles.Index())
            AddPuzzleTile(screen, mark, tone, place);
        var bar = screen.Add(RoadBar().At(0, -226));
        var caption = screen.Add(Kit.Label("loadingLabel", "LOADING", 17).At(0, -270));
        caption.TweenAlpha(0.7f, 0.7f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        return screen.With(new DravikLoading { mSlider = bar });
    }

    /// <summary>An empty lot, on which the puzzle's tile lands as the car passes below.</summary>
    private static void AddPuzzleTile(Node screen, string mark, Color tone, int place)
    {
        // The four lots are spread evenly about the centre, at x = -126, -42, 42 and 126.
        var lot = screen.Add(Kit.Box("lot", Theme.Ink.WithAlpha(0.12f), 72, 72, 20).At(-126 + 84 * place, -126)).Node;
        var tile = lot.Add(Kit.Picture("tile", Shapes.Slab(tone, 20, 72)).Sized(72).Scaled(0).Rotated(-25))
            .Holding(TownScenery.Picture("mark_" + mark).Scaled(0.82f));
        // Each tile starts at scale 0 and turned by -25, then grows and straightens at once. The
        // pauses are 0.5, 2.2, 3.9 and 5.6 seconds, so the last tile has landed at about 6.05,
        // before the view's 7 second timeout.
        tile.Sequence()
            .Pause(0.5f + 1.7f * place)
            .Then(tile.TweenScale(1, 0.45f).Eased(Ease.OutBack))
            .Join(tile.TweenRotation(0, 0.45f).Eased(Ease.OutBack));
    }

    private static Slider RoadBar()
    {
        var track = TownScenery.Picture("bar_track").Sized(332, 44).Node;
        // Ten markings, 30 apart, run from x = -135 to 135.
        var markings = Enumerable.Range(0, 10)
            .Select(i => Kit.Box("marking", Color.White.WithAlpha(0.5f), 16, 3).At(30 * i - 135, 2));
        track.Holding([.. markings]).Add(TownScenery.Picture("finish_flag").At(162, 30));
        var lane = track.Add(new Node("Fill Area").Stretched(left: 44, top: 4, right: 36, bottom: 8));
        // Reaches 40 back out of the lane, which is inset by 44, so the fill begins 4 from the
        // track's left end.
        var fill = lane.Add(TownScenery.Picture("bar_fill").Stretched(left: -40)).Node;
        var car = lane.Add(TownScenery.Picture("car_red"));
        car.Smooth = true;
        return track.Named("progressBar").Attach(new Slider(fill, car.Node));
    }
}
