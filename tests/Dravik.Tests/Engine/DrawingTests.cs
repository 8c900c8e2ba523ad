/*
 * Checks the renderer by its pixels: partial repaints, resizing, prerendering, seams, rotated
 * shapes, covers and text. Each test builds nodes under the game's root, runs frames where
 * something moves, and calls Draw itself before reading Pixels. Draw paints what changed and
 * returns false when nothing did, so the tests check both the picture and whether painting was
 * needed.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;
using SkiaSharp;

namespace Dravik.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// The window is 531 by 944 pixels, so the fixed points read below, such as row 472, lie on its
    /// middle line.
    /// </summary>
    private readonly TestGame game = TestGame.Empty(new GameOptions { Size = (531, 944) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Painting_only_what_changed_gives_the_picture_of_a_full_redraw_and_a_still_screen_is_not_drawn()
    {
        var screen = game.Run.Root.Add(Kit.Screen(Theme.Fill));
        screen.Add(Kit.Button("go", "GO", Theme.Go)).TweenRotation(50, 1);
        // The star removes itself when its move ends, so its last place has to be painted over as
        // well.
        screen.Add(Kit.Picture("star", Icon.Star)).TweenPosition(new(150, 300), 1).OnComplete(game.Find("star").Destroy);
        screen.Add(Kit.Label("label", "Lv. 1", 30).At(0, -200)).TweenScale(3, 1);
        screen.Add(Kit.Confetti("confetti"));
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            game.Screen.Draw();
        }
        // By now the one-second tweens and the confetti are over, so there is nothing left to
        // paint.
        Assert.False(game.Screen.Draw());
        var piecemeal = game.Screen.Pixels.Bytes;
        game.Screen.Draw(inFull: true);
        // Filtering rounds its position to a sixteenth of a pixel, counted from the edge of the painted area.
        // Where that edge cuts a slanted one, a single pixel may be smoothed differently too.
        var differences = piecemeal.Zip(game.Screen.Pixels.Bytes, (a, b) => Math.Abs(a - b)).Where(by => by > 32).ToList();
        // Allows at most eight colour bytes to differ by more than 32, and none by more than 64;
        // the message lists them.
        Assert.True(differences.Count <= 8 && differences.TrueForAll(by => by <= 64), string.Join(' ', differences));
    }

    [Theory]
    [InlineData(1920, 1080, 414, 736)]
    [InlineData(1366, 700, 414, 736)]
    [InlineData(414, 2000, 414, 400)]
    [InlineData(1088, 672, 225, 672)]
    [InlineData(225, 672, 1920, 1080)]
    public void A_resized_window_is_painted_whole_and_nothing_outside_it(int width, int height, int newWidth, int newHeight)
    {
        var screen = game.Run.Root.Add(Kit.Screen(Theme.Fill));
        screen.Add(Kit.Button("go", "GO", Theme.Go)).TweenRotation(50, 1);
        // The first size is drawn before the change, so the second drawing starts from a picture
        // that no longer fits. The turning button alone would ask for a small area; the resize
        // must ask for the whole window.
        game.Resize(width, height);
        game.Step();
        game.Screen.Draw();
        game.Resize(newWidth, newHeight);
        game.Step();
        game.Screen.Draw();
        Assert.Equal([new Rect(Vector2.Zero, new Vector2(newWidth, newHeight))], game.Screen.PaintedAreas);
    }

    [Fact]
    public void A_prerendered_view_neither_comes_alive_nor_shows()
    {
        var calls = new List<string>();
        game.Run.Root.Add(Kit.Screen(Theme.Fill));
        game.Screen.Draw();
        var before = game.Screen.Pixels.Bytes;
        // The probe notes the calls it gets as a component; an empty list shows that the prepared
        // view was not brought to life.
        var view = new Template(() => Kit.Screen(Theme.Hub).Holding(Kit.Button("go", "GO", Theme.Go)).With(new Probe(calls)));
        Prerendering.Add(view);
        game.Step(2);
        Assert.False(game.Screen.Draw());
        Assert.Equal(before, game.Screen.Pixels.Bytes);
        Assert.Empty(calls);
    }

    [Fact]
    public void Tiles_meet_without_a_seam_at_any_scale_and_quarter_turn()
    {
        // Five tiles of 66.5 units stand edge to edge, so their borders fall between pixels. A gap
        // at a border would show as a pixel that is not pure white in the row checked below.
        for (var i = 0; i < 5; i++)
            game.Run.Root.Add(Kit.Box("tile", Color.White, 66.5f, 66.5f, 0).At((i - 2) * 66.5f, 0).Rotated(90 * i));
        game.Screen.Draw();
        Assert.All(Enumerable.Range(55, 420), x => Assert.Equal(SKColors.White, game.Screen.Pixels.GetPixel(x, 472)));
    }

    [Fact]
    public void Turning_spokes_turns_their_outline_about_their_middle()
    {
        // A quarter turn is copied from the raster of the whole picture; any other turn cuts the upright fill out.
        var spoke = new Spokes(Sprite.At("Atlas/GameClearance/glow"), 1, 40);
        // A hundredth of a degree is too little to see, but enough to take the other way of
        // drawing, so the two pictures can be compared.
        var quarter = Picture(90);
        var next = Picture(90.01f);
        // They differ at the edges alone, as the fill lies on whole pixels and the outline need not.
        Assert.InRange(quarter.Zip(next, (a, b) => Math.Abs(a - b)).Max(), 0, 64);

        byte[] Picture(float degrees)
        {
            game.Run.Root.Add(Kit.Picture("spoke", spoke).Sized(150).At(40, -30).Rotated(degrees));
            game.Screen.Draw();
            // Removed so that the next picture holds one spoke; the pixels do not change until the
            // next Draw.
            game.Find("spoke").Destroy();
            return game.Screen.Pixels.Bytes;
        }
    }

    [Theory]
    [InlineData(1f, 0f, false)]
    [InlineData(0.9f, 0f, true)]
    [InlineData(1f, 20f, true)]
    public void A_cover_keeps_back_only_what_it_hides_and_what_it_hid_shows_once_it_goes(float alpha, float margin, bool seen)
    {
        game.Run.Root.Add(Kit.Cover("back", Color.White));
        var cover = game.Run.Root.Add(Kit.Cover("cover", Color.Hex(0x000000, alpha)).Stretched(right: margin));
        game.Screen.Draw();
        // Column 528 lies just inside the right edge, where a margin of 20 leaves the white back
        // open. A cover of 0.9 lets some white through, and a full one none.
        Assert.Equal(seen, game.Screen.Pixels.GetPixel(528, 472).Red > 0);
        cover.Node.Destroy();
        game.Screen.Draw();
        // The back may have been left out while it was hidden, so removing the cover must have it
        // painted again.
        Assert.Equal(SKColors.White, game.Screen.Pixels.GetPixel(528, 472));
    }

    [Fact]
    public void Text_wraps_measures_without_its_markup_and_shrinks_into_its_node()
    {
        var sentence = Kit.Sentence("", "one <color=#F00>two</color> three", 60, 0);
        Assert.Equal(Kit.Sentence("", "one two three", 60, 0).PreferredWidth, sentence.PreferredWidth);
        // The three words take a line each, hence three times the height of one.
        Assert.Equal(3, sentence.PreferredHeight / Kit.Sentence("", "one", 60, 0).PreferredHeight, 0.01f);

        game.Run.Root.Add(Kit.Label("", "WWWWWWWW", 40, Color.White, width: 100));
        game.Screen.Draw();
        // Finds the lit columns on the middle row and turns their span into layout units. It must
        // fit the 100 units of the node, and above 85 shows that the text shrank no more than
        // needed.
        var lit = Enumerable.Range(0, 531).Where(x => game.Screen.Pixels.GetPixel(x, 472).Red > 128).ToList();
        Assert.InRange((lit[^1] - lit[0]) / Screen.Scale, 85, 100);
    }

    /// <summary>
    /// A file that cannot be opened gives null, which Assert.True counts as a failure just like
    /// false.
    /// </summary>
    [Fact]
    public void Every_packed_sprite_parses() =>
        Assert.All(Directory.EnumerateFiles(ContentFolder.Shipped.Root, "*.svg", SearchOption.AllDirectories), file =>
            Assert.True(SvgSprite.Open(file, File.ReadAllBytes(file))?.Prepare()));
}
