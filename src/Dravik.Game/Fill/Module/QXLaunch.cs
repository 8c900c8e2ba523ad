using Dravik.Game.Hub;

namespace Dravik.Game.Fill;

/// <summary>Starts the standalone module. Its switches are all off in this app.</summary>
public sealed class QXLaunch : Component
{
    private const string AssetBundle = "qx_module";

    /// <summary>Puts the single home page in front of the level pages.</summary>
    public static bool hasHomePage
    {
        get => Run.Current.Get<Switches>().HasHomePage;
        set => Run.Current.Get<Switches>().HasHomePage = value;
    }

    public static bool canUnlockWithCoins => false;

    public static bool useLocalDataFirst => false;

    protected override void Awake()
    {
        AssetUtils.LoadAssetBundle(AssetBundle);
        GameSetup.StartSetup();
    }

    protected override void Start() =>
        WindowManagerV2.ShowScreen<Component>(hasHomePage ? QXViewConst.HomeWithoutStoreEntrance : QXViewConst.StageSelection);

    private sealed class Switches
    {
        public bool HasHomePage { get; set; }
    }
}
