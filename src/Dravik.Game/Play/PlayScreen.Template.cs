using Dravik.Game.Economy;

namespace Dravik.Game.Play;

/// <summary>What tells one puzzle's chrome from another's.</summary>
/// <param name="GameName">The tag of the screen's hooks and of its ad-free dialog.</param>
/// <param name="CoinTag">The opener tag that the coin counter gives the shop.</param>
/// <param name="CoinBackground">The counter's background in the common atlas; null for its own.</param>
public sealed record PlayStyle(
    Palette Palette, UserCoinManager.GameTypeForCoin Kind, string GameName, string CoinTag, string? CoinBackground = null);

public abstract partial class PlayScreen
{
    private readonly Node topBar = new Node("topBar").Stretched();
    private readonly Captioned levelPill = Kit.Pill("levelBg", "levelTxt", "").Top(88);
    private readonly Image m_Cover = Kit.Cover("cover", style.Palette.SkyBottom.WithAlpha(0));

    /// <summary>The game's gradient, until it is given pictures.</summary>
    public PlayBackground GamePlayBg { get; } = PlayBackground.Create(style.Palette);

    public SlabButton backButton { get; } = Kit.BackButton(style.Palette.Accent);

    public SlabButton homeButton { get; } = Kit.HomeButton(style.Palette.Accent);

    public Node levelBg => levelPill.Node;

    public Text levelTxt => levelPill.Label;

    public AdFreeWidget AdFree { get; } = AdFreeWidget.Create().TopRight(10, 85);

    public CoinIconView m_CoinView { get; private set; } = null!;

    /// <summary>Builds the screen around a puzzle's own nodes, and returns its root.</summary>
    /// <param name="board">Behind the chrome. The room between the level label and the controls is y = 230 to −225.</param>
    /// <param name="overlays">Above the chrome, the coin counter included.</param>
    public Node Assemble(INodeHolder[] board, BottomControl[] controls, params INodeHolder[] overlays) =>
        Kit.View()
            .Holding(GamePlayBg)
            .Holding(board)
            .Holding(topBar.Holding(backButton, homeButton, levelPill, AdFree), BottomRow.Create(controls))
            .Holding(overlays)
            .Holding(m_Cover)
            .With(this);
}
