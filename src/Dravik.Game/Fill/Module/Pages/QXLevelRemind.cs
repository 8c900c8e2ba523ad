/*
 * Shows the current level's rank and medal and offers a step to the level on either side. Build
 * wires both arrows to Turn, which only reports the wanted level number through LevelSelect. The
 * bar does not change itself on a click: the title follows once RenderLevelTitle brings a new
 * model, which it stores before UpdateUI redraws from it.
 */
namespace Dravik.Game.Fill;

/// <summary>Levels count from 1 here.</summary>
public sealed record QXLevelRemindModel(int CurrentLevel, int MaxLevel, int PlayingStage = 0, int MaxPlayingStage = 0);

/// <summary>The title bar above the pager: the level's medal and rank between two arrows.</summary>
public sealed class QXLevelRemind : Component
{
    public QXLevelSelectDelegate? LevelSelect;
    public required Text LevelText;
    public required SlabButton PageNextButton;
    public required SlabButton PageLastButton;
    public required Image Medal;

    public QXLevelRemindModel? model { get; private set; }

    public static QXLevelRemind Build()
    {
        var bar = Kit.Panel("levelRemind", 386, 84).Node;
        var rank = bar.Add(new Node("rank").Sized(250, 84));
        var title = new QXLevelRemind
        {
            Medal = rank.Add(Kit.Picture("Medal", sprite: null).Sized(68)),
            LevelText = rank.Add(Kit.Label("LevelText", "", 26, width: 170)),
            PageLastButton = bar.Add(Kit.RoundButton("PageLastButton", Icon.Back, ModuleArt.Tone).Left(16, 2)),
            PageNextButton = bar.Add(Kit.RoundButton("PageNextButton", Icon.Next, ModuleArt.Tone).Right(16, 2)),
        };
        // There is no sprite yet, so the picture stays transparent until UpdateUI sets sprite and
        // alpha together.
        title.Medal.Node.Alpha = 0;
        rank.Attach(new CenterImageAndTextCombination
        {
            text = title.LevelText,
            imageRectTransform = title.Medal.Node,
            space = 8,
        });
        title.PageLastButton.Clicked += () => title.Turn(-1);
        title.PageNextButton.Clicked += () => title.Turn(1);
        return bar.Attach(title);
    }

    public static string CooldownTimeString(int seconds)
    {
        // Each part is padded to two digits, so 3725 seconds give "01h:02m:05s".
        var time = TimeSpan.FromSeconds(seconds);
        return $"{time.Hours:D2}h:{time.Minutes:D2}m:{time.Seconds:D2}s";
    }

    public void RenderLevelTitle(QXLevelRemindModel? levelModel)
    {
        model = levelModel;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (model == null)
            return;
        LevelText.Value = QXGameLevelDataManager.Instance.LevelTitle(model.CurrentLevel);
        // Hiding an arrow at either end is what keeps Turn inside 1 to MaxLevel, because Turn has
        // no range check of its own.
        PageNextButton.Node.Active = model.CurrentLevel < model.MaxLevel;
        PageLastButton.Node.Active = model.CurrentLevel > 1;
        (Medal.Sprite, Medal.Node.Alpha) = (ModuleArt.Medal(model.CurrentLevel), 1);
    }

    private void Turn(int pages)
    {
        // Before the first model there is no level to count from, so the click only makes its
        // sound.
        if (model != null)
            LevelSelect?.Invoke(model.CurrentLevel + pages);
        QXSoundManager.Instance.PlayClickSuccess();
    }
}
