/*
 * Builds the logo's node tree and gives its animator two clips that share the same letters. Build
 * passes the nodes to Enter and Greet through closures, and each of them sets a starting pose
 * before it returns its sequence. The red car starts off to the left and is used by the greeting
 * alone.
 */
namespace Dravik.Game.Hub;

/// <summary>The game's name over the town, with its two clips.</summary>
public static class DravikLogo
{
    /// <summary>The letters pop up one by one and then keep up a slow wave.</summary>
    public const string Entrance = "DravikLogo";

    /// <summary>The red car drives up and flashes its lights at <see cref="HornTime"/>; the letters jump.</summary>
    public const string Greeting = "DravikLogoAnimation";

    public const float HornTime = 1.2f;

    private const float StopX = 36;

    private static readonly (char Letter, float X)[] Letters =
        [('d', -131), ('r', -72), ('a', -12), ('v', 40), ('i', 86), ('k', 131)];

    public static Animator Build()
    {
        var logo = new Node("logo");
        var word = logo.Add(new Node("word").At(0, 246));
        // Kept in reading order, since both clips turn a letter's place in this array into its
        // delay.
        var letters = Letters.Select(it => word.Add(TownScenery.Picture("logo_" + it.Letter).At(it.X, 0)).Node).ToArray();
        word.Add(Kit.Box("taglineBar", Color.Hex(0x14508F), 204, 24).At(0, -60))
            .Holding(Kit.Label("tagline", "FOUR PUZZLES, ONE TOWN", 13, Color.White, 188));
        var car = logo.Add(new Node("redCar").At(-280, TownScenery.NearLaneY));
        var beams = car.Add(TownScenery.Picture("car_beams").At(67, 0));
        beams.Alpha = 0;
        car.Add(TownScenery.Picture("car_red"));
        return logo.Attach(new Animator())
            .WithClip(Entrance, () => Enter(word, letters))
            .WithClip(Greeting, () => Greet(car, beams, letters));
    }

    /// <summary>
    /// Two loops, back and forth, so the letter goes up and ends where it began.
    /// </summary>
    private static Tween Hop(Node letter, float height, float seconds) =>
        letter.TweenY(height, seconds).Looped(2, backAndForth: true);

    private static Sequence Enter(Node word, Node[] letters)
    {
        var clip = word.Sequence();
        foreach (var (place, letter) in letters.Index())
        {
            letter.Scale = Vector2.Zero;
            // The last letter, at place 5, starts at 0.45 s and is full size at 0.85 s, well
            // before the first wave sets off at 1.7 s.
            clip.Insert(0.09f * place, letter.TweenScale(1, 0.4f).Eased(Ease.OutBack));
            for (var wave = 1; wave <= 3; wave++)
                clip.Insert(1.7f * wave + 0.09f * place, Hop(letter, 9, 0.3f).Eased(Ease.InOutSine));
        }
        return clip;
    }

    private static Sequence Greet(Node car, Image beams, Node[] letters)
    {
        car.X = -280;
        beams.Alpha = 0;
        // The drive takes 1.1 s, so the car stands still for 0.1 s before the lights. Four loops
        // are an even number, which leaves the beams dark again.
        var clip = car.Sequence()
            .Then(car.TweenX(StopX, HornTime - 0.1f).Eased(Ease.OutCubic))
            .Insert(HornTime, beams.TweenAlpha(1, 0.12f).Looped(4, backAndForth: true));
        foreach (var (place, letter) in letters.Index())
        {
            // A wave hop cut short could leave the letter raised, and this hop would then return
            // it to that height instead of the line.
            letter.Y = 0;
            clip.Insert(HornTime + 0.05f * place, Hop(letter, 18, 0.17f));
        }
        return clip;
    }
}
