/*
 * Reads the four level keys once, when the object is constructed, so a run with its content must
 * be current by then. A key that is missing arrives as an empty string.
 */
namespace Dravik.Game.Frame;

/// <summary>The scene object that hands the level loaders their keys.</summary>
public sealed class DataMapStore : MonoSingleton<DataMapStore>
{
    public DravikDataMap DravikScriptableObject { get; } = DravikDataMap.Load(Run.Current.Content);

    public QXDataMap FillScriptableObject { get; } = QXDataMap.Load(Run.Current.Content);

    public PlumberDataMap PlumberScriptableObject { get; } = PlumberDataMap.Load(Run.Current.Content);

    public NumbersPuzzleDataMap NumberScriptableObject { get; } = NumbersPuzzleDataMap.Load(Run.Current.Content);
}
