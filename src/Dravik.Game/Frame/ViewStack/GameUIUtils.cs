namespace Dravik.Game.Frame;

public static class GameUIUtils
{
    /// <summary>The root and everything below it by name; of two with one name, the later counts.</summary>
    public static Dictionary<string, Node> CollectByName(Node root) =>
        root.Descendants().GroupBy(node => node.Name).ToDictionary(named => named.Key, named => named.Last());

    public static Node? AddView(Template? template, Node parent, int siblingIndex) =>
        AssetUtils.AddViewByPrefab(template, parent, siblingIndex);
}
