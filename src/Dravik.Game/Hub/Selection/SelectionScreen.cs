using Dravik.Game.Economy;

namespace Dravik.Game.Hub;

/// <summary>What the chapter pager and the level grid share: the puzzle's look, its events, and the way back.</summary>
public abstract class SelectionScreen : WindowViewController
{
    public required Button backButton;

    /// <summary>Where the player came from, for the behaviour hooks.</summary>
    public string from = "";

    /// <summary>The puzzle shown. The opener sets it before the first frame.</summary>
    public GameSelectionController GameSelection
    {
        get => field ?? throw new InvalidOperationException($"{Node.Name} was opened without a puzzle.");
        set;
    }

    protected GameSelectionConfigObject Config => GameSelection.ConfigObject();

    /// <summary>The screen's part of its coin counter's tag.</summary>
    protected abstract string CoinPlace { get; }

    /// <summary>A button whose sprites come from the puzzle's configuration.</summary>
    protected static Button SpriteButton(string name)
    {
        var face = Kit.Picture("face", sprite: null).Sized(44, 51);
        var button = Kit.Tappable(name, face);
        button.Target = face;
        return button;
    }

    /// <summary>The back button, which sinks by its pressed sprite alone.</summary>
    protected static Button BackButton()
    {
        var button = SpriteButton("backButton").TopLeft(14, 16);
        button.Node.Require<DravikPressedEffect>().PressedOffset = 0;
        return button;
    }

    /// <summary>A pale sheet with a bright upper edge, under which the list's items disappear.</summary>
    protected static Node Sheet() => new Node("sheet").Holding(
        Kit.Picture("haze", Shapes.Gradient(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)))
            .Sized(Screen.Size.X, 90).Top(0),
        Kit.Picture("edge", sprite: null, Color.White.WithAlpha(0.75f)).Sized(Screen.Size.X, 3).Top(-3));

    protected override void Awake() => backButton.Clicked += () =>
    {
        InstanceHolder.CommonSoundPlayer.PlayButtonClickSound();
        WindowManagerV2.Close(Node);
        DidGoBack();
    };

    protected override void Start()
    {
        var coinTag = $"click_{GameSelection.GameName()}_{CoinPlace}_add_coins";
        CoinIconView.PlaceCoinIconInView(Node, coinTag, Config.CoinIconBackgroundSprite);
        Config.ChapterSelectionViewBg?.Instantiate(Node).SendToBack();
        backButton.NormalSprite = Config.ChapterSelectionViewBackBttonSprite;
        backButton.PressedSprite = Config.ChapterSelectionViewBackBttonPressedSprite;
        GameSelection.GameFinishHandler += Finished;
        GameSelection.GameUnlockHandler += Unlocked;
    }

    protected override void OnDestroy()
    {
        GameSelection.GameFinishHandler -= Finished;
        GameSelection.GameUnlockHandler -= Unlocked;
    }

    protected abstract void DidGoBack();

    protected abstract void handleGameFinish(int chapter, int stage, int game);

    protected abstract void handleGameUnlock();

    // A closed view stays subscribed until the end of its frame.
    private void Finished(int chapter, int stage, int game)
    {
        if (!IsDestroyed)
            handleGameFinish(chapter, stage, game);
    }

    private void Unlocked()
    {
        if (!IsDestroyed)
            handleGameUnlock();
    }
}
