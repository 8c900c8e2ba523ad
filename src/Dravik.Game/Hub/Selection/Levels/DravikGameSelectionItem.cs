/*
 * Draws one level cell with its number, stars and tile look, and starts the level when it is
 * clicked. RenderItem stores which level the cell stands for; GlobalIndex and the click handler
 * both work from that, so the controller must be set and a render done before either is used.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>A level in the grid, numbered across the whole game.</summary>
public sealed class DravikGameSelectionItem : Component
{
    public required SelectionTile tile;
    public required Text gameNumber;
    public required IReadOnlyList<Image> stars;

    private GameSelectionInfo level;

    /// <summary>The row sets it before each render.</summary>
    public GameSelectionController GameSelection { get; set; } = null!;

    public int GlobalIndex => GameSelection.GameGlobalIndex(level.Chapter, level.Stage, level.Game);

    public void RenderItem(int chapter, int stage, int game, int starCount, GameCompleteState state)
    {
        // Must come first, since GlobalIndex below reads it; otherwise a reused cell would show
        // the number of its previous level.
        level = new GameSelectionInfo(chapter, stage, game);
        // With 2 stars, places 0 and 1 are lit and place 2 is hidden. A level without a result
        // comes as -1, which hides all three. The number then sits in the middle, where otherwise
        // it shifts by 11 to make room for the stars.
        foreach (var (place, star) in stars.Index())
            star.Node.Active = place < starCount;
        gameNumber.Value = $"{GlobalIndex + 1}";
        gameNumber.Node.Y = starCount > 0 ? 11 : 0;
        var look = GameSelection.ConfigObject();
        var cleared = state == GameCompleteState.played;
        tile.Dress(
            cleared ? look.GameSelectionItemPlayedNormalSprite : look.GameSelectionItemPlayingNormalSprite,
            cleared ? look.GameSelectionItemPlayedPressedSprite : look.GameSelectionItemPlayingPressedSprite,
            cleared ? look.GameSelectionItemPlayedShadowSprite : look.GameSelectionItemPlayingShadowSprite);
    }

    internal static DravikGameSelectionItem Build()
    {
        var tile = new SelectionTile("levelCell", 76, 81);
        Image Star(float x, float size) => tile.Content.Add(Kit.Picture("star", Icon.Star).Sized(size).At(x, -17));
        return tile.Node.Attach(new DravikGameSelectionItem
        {
            tile = tile,
            gameNumber = tile.Content.Add(Kit.Title("gameNumber", "", 26, Theme.Asphalt, 60)),
            stars = [Star(-20, 18), Star(0, 23), Star(20, 18)],
        });
    }

    /// <summary>
    /// Subscribed once, so a reused cell does not gather handlers; Play reads the level stored by
    /// the latest render.
    /// </summary>
    protected override void Awake() => tile.actionButton.Clicked += Play;

    private void Play()
    {
        var name = GameSelection.GameName();
        GameSelection.DidClickGameItem(level.Chapter, level.Stage, level.Game);
        var coins = InstanceHolder.CoinManager.Coins;
        TramlexBehaviorEventsHelper.LogStartLevelGame(name, "level_page", GlobalIndex, "main_game", coins);
        TramlexBehaviorEventsHelper.LogClickLevelPage(name, "click_level");
    }
}
