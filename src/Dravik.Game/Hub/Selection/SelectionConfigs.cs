namespace Dravik.Game.Hub;

/// <summary>The four puzzles' selection looks. Each has an atlas of its own with the same sprite names.</summary>
internal static class SelectionConfigs
{
    private const int StageTones = 3;

    [Resource("DravikGameSelectionConfig")]
    internal static GameSelectionConfigObject Parking() =>
        FromAtlas("GameSelection", "PARKING", Theme.Parking, chapters: 10, stages: 11);

    [Resource("QXGameSelectionConfig")]
    internal static GameSelectionConfigObject Fill() =>
        FromAtlas("ConnectGameSelection", "FILL", Theme.Fill, chapters: 1, stages: 8) with
        {
            StageItemViewName = DravikStageSelectionItem.SpringingViewName,
        };

    [Resource("PlumberGameSelectionConfig")]
    internal static GameSelectionConfigObject Pipe() =>
        FromAtlas("PlumberGameSelection", "PIPES", Theme.Pipe, chapters: 1, stages: 4) with
        {
            GameSelectionRowViewName = DravikGameSelectionRow.ForwardViewName,
        };

    [Resource("QuilloGameSelectionConfig")]
    internal static GameSelectionConfigObject Number() =>
        FromAtlas("QuilloGameSelection", "NUMBERS", Theme.Number, chapters: 4, stages: 10) with
        {
            StageItemViewName = DravikStageSelectionItem.SpringingViewName,
            GameSelectionRowViewName = DravikGameSelectionRow.ForwardViewName,
        };

    private static GameSelectionConfigObject FromAtlas(string atlas, string title, Palette palette, int chapters, int stages)
    {
        Sprite Own(string name) => Sprite.At($"Atlas/{atlas}/{name}");
        Sprite[] Stages(string state) =>
            [.. Enumerable.Range(0, stages).Select(stage => Own($"stage_{stage % StageTones + 1}{state}"))];
        var shadow = Sprite.At("Atlas/GameSelection/shadow");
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
