/*
 * Builds a technique's card and opens that technique when its button is clicked. Build creates the
 * nodes and attaches the component with its required fields filled, and Awake then connects the
 * button. tipsID selects the technique to load, while ItemIndex is the card's place counted from
 * 0, shown and logged plus one.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Number;

/// <summary>One card of the technique list.</summary>
public sealed class NumPuzzleTipItem : Component
{
    private const string WatchCountKey = "NumPuzzle_unLock_tip_count_key";
    private const int PictureColumns = 4;
    /// <summary>
    /// Two rows of four cells, so a state's tiles keep their true columns only if its board is four
    /// wide.
    /// </summary>
    private const int PictureCells = 2 * PictureColumns;

    public required Button checkButton;
    public required int tipsID;
    public required int ItemIndex;

    internal static Node Build(Technique technique, int index)
    {
        var card = Kit.Panel($"tip{technique.Id}", 382, 132).Node;
        card.Add(Kit.Box("badge", Theme.Number.Accent, 28, 28).TopLeft(14, 11))
            .Holding(Kit.Label("number", $"{index + 1}", 16, Color.White));
        card.Add(Kit.Label("title", technique.Title, 18, width: 250, align: TextAlign.Left).TopLeft(50, 13));
        card.Add(Picture(technique).BottomLeft(14, 12));
        card.Add(Kit.Sentence("summary", technique.Summary, 138, 72, 14).BottomLeft(166, 14)).Align = TextAlign.Left;

        var image = card.Add(Kit.Picture("checkButton", "Atlas/TipViewAtlas/btn_read_more").BottomRight(16, 18));
        var button = image.Node.Attach(new Button
        {
            Target = image,
            NormalSprite = image.Sprite,
            PressedSprite = Sprite.At("Atlas/TipViewAtlas/btn_read_more_press"),
        });
        return card.With(new NumPuzzleTipItem { checkButton = button, tipsID = technique.Id, ItemIndex = index });
    }

    protected override void Awake() => checkButton.Clicked += onCheckBtnClicked;

    /// <summary>The two rows that the technique is about, at half size.</summary>
    private static Image Picture(Technique technique)
    {
        var well = Kit.Box("picture", NumberArt.Well, 142, 74, 10);
        // A KeyState outside the list gives an empty state, and so a picture without tiles.
        var state = technique.LoadStates().ElementAtOrDefault(technique.KeyState) ?? [];
        // Index numbers the cells after the cut, so they run from 0 to 7 for the bottom rows too:
        // cell 8 of a 16-cell board becomes 0.
        foreach (var (cell, tile) in (technique.IsAboutTopRow ? state.Take(PictureCells) : state.TakeLast(PictureCells)).Index())
        {
            // Centres the grid on the well, with y pointing up. Cell 5 is column 1 of the second
            // row: 1 - 1.5 = -0.5 and 0.5 - 1 = -0.5, in half pitches. The row relies on integer
            // division.
            var place = new Vector2(cell % PictureColumns - 1.5f, 0.5f - cell / PictureColumns) * NumberBoard.Pitch / 2;
            if (tile != NumberRules.Empty)
                well.Holding(new TilePicture().Show(tile, technique.LookOf(tile)).Scaled(0.5f).At(place.X, place.Y));
        }
        return well;
    }

    private void onCheckBtnClicked()
    {
        WindowManagerV2.ShowDialog<NumPuzzleTipsGamingView>(NumPuzzleTipsGamingView.ViewName).loadGame(tipsID);
        LogWatchTips();
    }

    private void LogWatchTips()
    {
        // One key serves all cards, so the stored count is the total over the techniques, not a
        // count for this one.
        PlayerPrefs.SetInt(WatchCountKey, PlayerPrefs.GetInt(WatchCountKey) + 1);
        PlayerPrefs.Save();
        var tip = $"tips_{ItemIndex + 1}";
        TramlexBehaviorEventsHelper.LogWatchTips(
            QuilloGameProgressManager.Instance.GameName(), tip, NumPuzzleGameManager.Instance.GlobalIndex);
        EventLogger.Instance.LogEvent("watch_tips", "times", tip);
    }
}
