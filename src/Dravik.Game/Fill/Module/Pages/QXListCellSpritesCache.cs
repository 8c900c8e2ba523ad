namespace Dravik.Game.Fill;

/// <summary>The sprites of the level cells, loaded once for all of them.</summary>
public sealed class QXListCellSpritesCache : Singleton<QXListCellSpritesCache>
{
    private readonly Sprite[] backgrounds = [Load("played_cube"), Load("playing_cube"), Load("willplay_cube")];
    private readonly Sprite?[] coinBadges = [null, Load("playing_coin_bg"), Load("willplay_coin_bg")];

    public Sprite coin { get; } = Load("coin");

    public Sprite hint { get; } = ModuleArt.Hint;

    public Sprite Background(QXCellStatus status) => backgrounds[(int)status];

    /// <summary>Null for a played puzzle, which has paid already.</summary>
    public Sprite? CoinBadge(QXCellStatus status) => coinBadges[(int)status];

    private static Sprite Load(string name) => ModuleArt.Sprite($"qx_level_{name}@2x");
}
