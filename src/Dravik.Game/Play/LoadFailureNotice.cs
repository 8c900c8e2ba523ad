namespace Dravik.Game.Play;

/// <summary>What stands in place of a board whose level is missing or damaged.</summary>
public static class LoadFailureNotice
{
    /// <summary>Inactive until it is needed.</summary>
    public static Node Create() => Kit.Panel("loadFailure", 300, 96).Inactive().Node
        .Holding(Kit.Sentence("message", "This level could not be loaded.\nPlease choose another one.", 270, 70));
}
