/*
 * Holds the sprites, colours and template names that the chapter, stage and level views read while
 * they draw. A controller loads its puzzle's record by name on first use and keeps it, so the
 * views share one instance whose properties are set only at creation. Sprites that vary by chapter
 * or stage are kept in arrays and read through the index methods, which all follow the fallback
 * rule of GetSpriteAtIndex.
 */
namespace Dravik.Game.Hub;

/// <summary>The look of one puzzle's selection screens. No level is ever locked, so the locked looks may stay unset.</summary>
public sealed record GameSelectionConfigObject
{
    /// <summary>The heading of a puzzle whose one chapter has no name.</summary>
    public string Title { get; init; } = "";

    /// <summary>
    /// Tints the chapter header and the progress bar of a stage that is not yet cleared; a cleared
    /// stage takes the theme's reward colour instead.
    /// </summary>
    public Color AccentColor { get; init; }

    /// <summary>The templates of a stage cell and of a row of levels, each of which brings its appear animation.</summary>
    public string StageItemViewName { get; init; } = DravikStageSelectionItem.SlidingViewName;

    /// <summary>
    /// The name has to belong to a registered row template that carries its own appear animation,
    /// since the choice of template is also the choice of animation.
    /// </summary>
    public string GameSelectionRowViewName { get; init; } = DravikGameSelectionRow.SlantViewName;

    public Sprite? NextChapterButtonSprite { get; init; }
    public Sprite? PreviousChapterButtonSprite { get; init; }
    public Template? ChapterSelectionViewBg { get; init; }
    public Sprite? ChapterSelectionViewBackBttonSprite { get; init; }
    public Sprite? ChapterSelectionViewBackBttonPressedSprite { get; init; }
    /// <summary>
    /// One badge for each chapter, in chapter order. A puzzle may give a single badge for all its
    /// chapters, or none.
    /// </summary>
    public Sprite[]? ChapterBadges { get; init; }

    public Sprite? StageItemStatePlayedIcon { get; init; }
    public Sprite? StageItemStateFuturePlayIcon { get; init; }
    public Sprite? StageSelectionItemStageProgressIcon { get; init; }
    /// <summary>
    /// The stage arrays are read separately by stage index, so they may differ in length. With 4
    /// normal sprites and 1 shadow, stage 2 gets the third normal sprite and the only shadow.
    /// </summary>
    public Sprite[]? StageSelectionItemUnLockBttonPressedSprites { get; init; }
    public Sprite[]? StageSelectionItemLockBttonPressedSprites { get; init; }
    public Sprite[]? StageSelectionItemBttonUnLockSprites { get; init; }
    public Sprite[]? StageSelectionItemBttonLockSprites { get; init; }
    public Sprite[]? StageSelectionItemBttonUnLockShadowSprites { get; init; }
    public Sprite[]? StageSelectionItemBttonLockShadowSprites { get; init; }

    /// <summary>
    /// A level cell takes the played set once the level is cleared and the playing set in every
    /// other state.
    /// </summary>
    public Sprite? GameSelectionItemPlayedPressedSprite { get; init; }
    public Sprite? GameSelectionItemPlayingPressedSprite { get; init; }
    public Sprite? GameSelectionItemFuturePressedSprite { get; init; }
    public Sprite? GameSelectionItemPlayedNormalSprite { get; init; }
    public Sprite? GameSelectionItemPlayingNormalSprite { get; init; }
    public Sprite? GameSelectionItemFutureNormalSprite { get; init; }
    public Sprite? GameSelectionItemPlayedShadowSprite { get; init; }
    public Sprite? GameSelectionItemPlayingShadowSprite { get; init; }
    public Sprite? GameSelectionItemFutureShadowSprite { get; init; }
    public Color GameSelectionItemPlayedNumberColor { get; init; } = Color.White;
    public Color GameSelectionItemPlayingNumberColor { get; init; } = Color.White;
    public Color GameSelectionItemFuturePlayNumberColor { get; init; } = Color.White;

    public Sprite? CoinIconBackgroundSprite { get; init; }

    /// <summary>
    /// A missing record throws here, with its name, instead of giving a null that would fail later
    /// in some view's drawing code.
    /// </summary>
    public static GameSelectionConfigObject Load(string name) =>
        Resources.Load<GameSelectionConfigObject>(name)
        ?? throw new InvalidOperationException("There is no configuration " + name);

    /// <summary>An index beyond the array gives its first sprite.</summary>
    public static Sprite? GetSpriteAtIndex(int index, Sprite[]? sprites) =>
        sprites?.ElementAtOrDefault(index) ?? sprites?.FirstOrDefault();

    /// <summary>
    /// With 3 badges, index 2 gives the third, and index 5 finds nothing and falls back to the
    /// first; the sprites do not repeat in a cycle. A null or empty array gives null, so callers
    /// must accept having no sprite.
    /// </summary>
    public Sprite? ChapterBadge(int chapterIndex) => GetSpriteAtIndex(chapterIndex, ChapterBadges);

    public Sprite? StageSelectionItemUnLockBttonPressedSprite(int stageIndex) =>
        GetSpriteAtIndex(stageIndex, StageSelectionItemUnLockBttonPressedSprites);

    /// <summary>
    /// The locked looks follow the same rule, so leaving their arrays unset gives null and does not
    /// throw.
    /// </summary>
    public Sprite? StageSelectionItemLockBttonPressedSprite(int stageIndex) =>
        GetSpriteAtIndex(stageIndex, StageSelectionItemLockBttonPressedSprites);

    public Sprite? StageSelectionItemBttonUnLockSprite(int stageIndex) =>
        GetSpriteAtIndex(stageIndex, StageSelectionItemBttonUnLockSprites);

    public Sprite? StageSelectionItemBttonLockSprite(int stageIndex) =>
        GetSpriteAtIndex(stageIndex, StageSelectionItemBttonLockSprites);

    public Sprite? StageSelectionItemBttonUnLockShadowSprite(int stageIndex) =>
        GetSpriteAtIndex(stageIndex, StageSelectionItemBttonUnLockShadowSprites);

    public Sprite? StageSelectionItemBttonLockShadowSprite(int stageIndex) =>
        GetSpriteAtIndex(stageIndex, StageSelectionItemBttonLockShadowSprites);
}
