namespace Dravik.Game.Pipe;

/// <summary>Deciphers each level once, and holds the one that was loaded last.</summary>
public sealed class PlumbergameDataManager : Singleton<PlumbergameDataManager>
{
    private static readonly Dictionary<int, int> GameAreaDic = new() { [5] = 365, [6] = 365, [7] = 367, [8] = 371, [9] = 380 };

    private readonly PlumberDataMap s_DataMap = DataMapStore.Instance.PlumberScriptableObject;
    private readonly Dictionary<PlumberGamelevel, PlumbergameConfig> Plumbergamedata = [];

    public PlumbergameConfig PlumberCurrentleveldata { get; private set; } = new([], [], 0);

    public IReadOnlyList<ItemCongfig> Itemdatas => PlumberCurrentleveldata.data;

    public IReadOnlyList<ItemCongfig> successdatas => PlumberCurrentleveldata.successData;

    /// <summary>Makes a level the current one. False, with a log line, when its file is missing or damaged.</summary>
    public bool LoadPlumberGameData(PlumberGamelevel game)
    {
        try
        {
            if (!Plumbergamedata.TryGetValue(game, out var level))
                Plumbergamedata[game] = level = PlumbergameConfig.Read(Run.Current.Content, game, s_DataMap);
            PlumberCurrentleveldata = level;
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"[Pipe] The level {game.ResourcePath} does not load. {error.Message}");
            return false;
        }
    }

    /// <summary>The side of the current level's board, in design units.</summary>
    public int getGameAreaSize() => GameAreaDic[PlumberCurrentleveldata.widthNum];
}
