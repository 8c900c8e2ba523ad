using Dravik.Engine;
using Dravik.Game;

namespace Dravik.Headless;

/// <summary>How a <see cref="TestGame"/> starts, and starts again.</summary>
public sealed record GameOptions
{
    /// <summary>Null starts with an empty canvas.</summary>
    public string? Scene { get; init; } = DravikApp.MainScene;

    /// <summary>The window, in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (414, 736);

    public bool DebugBuild { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The local time of the first start; its offset is the time zone.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.FromHours(2));

    public IContent Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Runs once, before the first start, to put things into the save: the stores' facades work here.</summary>
    public Action? Saved { get; init; }

    /// <summary>Runs at every start, before the scene loads, to hand the run its stand-ins.</summary>
    public Action<Run>? Configure { get; init; }

    /// <summary>Adds to <see cref="Configure"/>.</summary>
    public GameOptions With(Action<Run> configure) => this with { Configure = Configure + configure };

    /// <summary>Adds to <see cref="Saved"/>.</summary>
    public GameOptions WithSaved(Action save) => this with { Saved = Saved + save };

    /// <summary>Replaces a packed file, named with its extension; null removes it.</summary>
    public GameOptions WithFile(string file, string? text) => this with { Content = new ChangedContent(Content, file, text) };

    private sealed class ChangedContent(IContent rest, string changedFile, string? text) : IContent
    {
        public byte[]? Read(string file) =>
            file != changedFile ? rest.Read(file) : text == null ? null : System.Text.Encoding.UTF8.GetBytes(text);

        public IReadOnlyList<string> List(string folder) => rest.List(folder);
    }
}
