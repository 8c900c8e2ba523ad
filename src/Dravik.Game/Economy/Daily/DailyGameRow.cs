/*
 * Draws one game's entry in a daily menu and keeps its look in step with the day's count. The
 * constructor builds the badge and the tick side by side, and Show switches between them and swaps
 * the button sprites. The picture starts without a sprite, so a row needs one call of Show before
 * it looks complete.
 */
using static Dravik.Game.Economy.DailyChallengeLevelConfigList;

namespace Dravik.Game.Economy;

/// <summary>One game's button in a daily menu, with the day's count or, after the third puzzle, a tick.</summary>
public sealed class DailyGameRow : Button
{
    /// <summary>From one row to the next.</summary>
    public const float Pitch = 90;

    private readonly Captioned badge;
    private readonly Node completedMark;
    private readonly Text title;
    private readonly string art;
    private readonly Color tone;

    /// <param name="art">The game's name in the atlases.</param>
    public DailyGameRow(string name, string label, string art, Color tone)
    {
        (this.art, this.tone) = (art, tone);
        Target = Kit.Picture(name, (Sprite?)null).Sized(286, 78);
        var face = Target.Node.Add(new Node("container").Stretched(bottom: 6));
        face.Add(Kit.Box("rim", Color.White, 56, 56, 17).Left(10))
            .Holding(Kit.Picture("icon", "Atlas/Task/task_" + art).Sized(52));
        title = face.Add(Kit.Title("title", label, 24, tone, 124).Left(78));
        title.Align = TextAlign.Left;
        badge = face.Add(Kit.Pill("badge", "progress", "", 66, 36).Right(14));
        completedMark = face.Add(Kit.Picture("completed", "Atlas/DailyPuzzle/completed_mark").Right(20).Inactive()).Node;
        Target.Node.With(this).Attach(new DravikPressedEffect { Content = face, PressedOffset = 4 });
    }

    public void Show(int curprogress)
    {
        badge.Label.Value = $"{curprogress}/{PuzzlesPerGame}";
        // With three puzzles, a count of 2 shows the badge "2/3" and a count of 3 hides it for the
        // tick. A higher count still shows the tick.
        var completed = curprogress >= PuzzlesPerGame;
        (badge.Node.Active, completedMark.Active) = (!completed, completed);
        title.Shadow = Theme.Lip(completed ? Theme.Go : tone);
        // A finished row has the same look for every game. Before that, "parking" gives
        // dailypuzzle_parking and dailypuzzle_parkingPressed.
        var look = completed ? "completed" : art;
        NormalSprite = UGUIAtlasSpriteLoader.Instance.Load("dailypuzzle_" + look, "DailyPuzzle");
        PressedSprite = UGUIAtlasSpriteLoader.Instance.Load($"dailypuzzle_{look}Pressed", "DailyPuzzle");
    }
}
