namespace Dravik.Engine;

/// <summary>What sort of thing a path names, as <see cref="FileKinds.Of"/> tells it.</summary>
public enum FileKind
{
    /// <summary>Nothing is there.</summary>
    None,

    /// <summary>A plain file, or a link to one; also what cannot be told without opening it, which opening then tells.</summary>
    Plain,
    Folder,
    Fifo,
    Device,
    Socket,

    /// <summary>Something else that is not a plain file.</summary>
    Other,

    /// <summary>A link whose end the system looked for and did not find; one it may not look for is <see cref="Plain"/>.</summary>
    LinkToNothing,

    /// <summary>A link that leads back to itself.</summary>
    LinkLoop,
}
