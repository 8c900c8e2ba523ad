namespace Dravik.Game.Fill;

public static class PackedLevels
{
    extension(QXMapData)
    {
        /// <summary>Every level of the running game's level file, with null in the place of a damaged line.</summary>
        public static List<QXMapData?> GetData() =>
            QXDataParse.ReadLevels(Run.Current.Content, DataMapStore.Instance.FillScriptableObject, Log.Fault);
    }
}
