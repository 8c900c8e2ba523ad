/*
 * Turns the command line into the settings for one start of the game, or into a refusal that the
 * player can read. Parse declares the options, lets System.CommandLine read the arguments, and has
 * the command's action build the record through Read. A wrong value ends in a LaunchException,
 * which carries the save folder where it could be told, so that the caller can log the refusal
 * there as well. Nothing is opened or created here; the folder is only named.
 */
using System.CommandLine;
using Dravik.Game;

namespace Dravik.Desktop;

internal sealed record LaunchOptions(
    string DataDir, (int Width, int Height)? Size, RendererChoice Renderer, string Scene, string? HostFile)
{
    /// <summary>Null when the arguments only asked for the help or the version, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataDir = Text("--data-dir", "DIR", "The save folder; by default Dravik in your application data folder");
        var size = Text("--size", "WxH", "The window's size; by default it fits the display");
        var renderer = Text(
            "--renderer", "gl|cpu", "Draw through OpenGL or in memory; by default in memory when OpenGL draws in software");
        var scenes = DravikApp.Catalog.Scenes.Keys;
        var scene = Text("--scene", "NAME", "The scene to start with: " + string.Join(", ", scenes.Order()));
        var host = Text("--host", "FILE", "A JSON file that stands in for a native host");
        var command = new RootCommand("Dravik: four puzzles, one town.") { dataDir, size, renderer, scene, host };

        // Set only by the action below. For the help or the version the library runs an action of
        // its own, so this stays null.
        LaunchOptions? options = null;
        command.SetAction(result =>
        {
            // Read first, so that a refusal of any later option can name the folder.
            var folder = result.GetValue(dataDir) ?? DefaultDataDir();
            try
            {
                options = Read(result, folder);
            }
            catch (LaunchException refused)
            {
                // Read throws without a folder, so the same message is thrown again with it.
                throw new LaunchException(refused.Message) { SaveFolder = folder };
            }
        });
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            throw new LaunchException(first.Message + " Try --help.") { SaveFolder = FolderOf(parsed) };
        // With the library's handler off, a LaunchException from the action leaves Invoke and
        // reaches the caller.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;

        // An option that was left out reads as null and gets its default. For the renderer, null
        // gives Default, "gl" gives Gl and "cpu" gives Cpu, while "vulkan" is refused with "choose
        // from cpu, gl".
        LaunchOptions Read(ParseResult result, string folder) => new(
                folder,
                result.GetValue(size) is { } text ? Screen.ParseSize(text) ?? throw new LaunchException(Screen.SizeRule) : null,
                result.GetValue(renderer) switch
                {
                    null => RendererChoice.Default,
                    var choice => OneOf(choice, "renderer", ["gl", "cpu"]) == "gl" ? RendererChoice.Gl : RendererChoice.Cpu,
                },
                result.GetValue(scene) is { } name ? OneOf(name, "scene", scenes) : DravikApp.MainScene,
                result.GetValue(host));

        // The folder that the arguments chose, when they tell it although they are wrong.
        string? FolderOf(ParseResult result)
        {
            try
            {
                // Reading a value from a parse with errors can itself throw; the refusal then goes
                // out without a folder.
                return result.GetValue(dataDir) ?? DefaultDataDir();
            }
            catch (Exception error) when (error is LaunchException or InvalidOperationException)
            {
                return null;
            }
        }
    }

    private static Option<string> Text(string name, string placeholder, string description) =>
        new(name) { HelpName = placeholder, Description = description };

    /// <summary>
    /// The comparison is exact, so "GL" is refused where "gl" is known.
    /// </summary>
    private static string OneOf(string value, string what, IReadOnlyList<string> known) =>
        known.Contains(value)
            ? value
            : throw new LaunchException($"There is no {what} \"{value}\"; choose from {string.Join(", ", known.Order())}.");

    /// <summary>
    /// DoNotVerify gives the path even where the folder is not there yet; claiming the save folder
    /// creates it.
    /// </summary>
    private static string DefaultDataDir() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
        is { Length: > 0 } root
            ? Path.Combine(root, "Dravik")
            : throw new LaunchException("This user has no application data folder; name a save folder with --data-dir.");
}
