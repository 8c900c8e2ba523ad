/*
 * Builds the configuration object from which the selection screens take their sprites, title and
 * accent colour. FromAtlas derives the sprite paths from the puzzle's atlas name and a fixed set
 * of sprite names, so a new puzzle needs an atlas with those names. The shadow and the
 * cleared-stage icon come from the common GameSelection atlas instead.
 */
namespace Dravik.Game.Hub;

/// <summary>Makes the look of a puzzle's selection screens.</summary>
internal static class SelectionConfigs
{
    private const int StageTones = 3;

    /// <summary>Every puzzle's atlas has the same sprite names, with one badge for each chapter.</summary>
    public static GameSelectionConfigObject FromAtlas(string atlas, string title, Palette palette, int chapters, int stages)
    {
        Sprite Own(string name) => Sprite.At($"Atlas/{atlas}/{name}");
        // The tones repeat after three stages: stages 0 to 4 use stage_1, stage_2, stage_3,
        // stage_1 and stage_2. The state is added at the end, as in stage_1_pressed.
        Sprite[] Stages(string state) =>
            [.. Enumerable.Range(0, stages).Select(stage => Own($"stage_{stage % StageTones + 1}{state}"))];
        var shadow = Sprite.At("Atlas/GameSelection/shadow");
        // Badge sprites are numbered from 1 but the list counts from 0, so badge_1 stands at index
        // 0 for the first chapter.
        return new GameSelectionConfigObject
        {
            Title = title,
            AccentColor = palette.Accent,
            NextChapterButtonSprite = Own("next"),
            PreviousChapterButtonSprite = Own("previous"),
            ChapterSelectionViewBg = new Template(() => Kit.Background("backGroundBg", Own("background")).Node),
            ChapterSelectionViewBackBttonSprite = Own("back"),
            ChapterSelectionViewBackBttonPressedSprite = Own("back_pressed"),
            ChapterBadges = [.. Enumerable.Range(1, chapters).Select(chapter => Own($"badge_{chapter}"))],
            StageItemStatePlayedIcon = Sprite.At("Atlas/GameSelection/stage_cleared"),
            StageSelectionItemStageProgressIcon = Own("progress"),
            StageSelectionItemBttonUnLockSprites = Stages(""),
            StageSelectionItemUnLockBttonPressedSprites = Stages("_pressed"),
            StageSelectionItemBttonUnLockShadowSprites = [shadow],
            GameSelectionItemPlayedNormalSprite = Own("level_cleared"),
            GameSelectionItemPlayedPressedSprite = Own("level_cleared_pressed"),
            GameSelectionItemPlayedShadowSprite = shadow,
            GameSelectionItemPlayingNormalSprite = Own("level_open"),
            GameSelectionItemPlayingPressedSprite = Own("level_open_pressed"),
            GameSelectionItemPlayingShadowSprite = shadow,
            CoinIconBackgroundSprite = Own("coin_background"),
        };
    }
}
