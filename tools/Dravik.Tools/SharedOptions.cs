/*
 * Options for the tools' commands, each with its own default or check, so that a bad size or count
 * is reported while parsing and not halfway through a run. OnlyOption goes further: RunEach picks
 * plugins by name, runs them and turns the outcome into an exit code.
 */
using System.CommandLine;
using Dravik.Engine;

namespace Dravik.Tools;

internal sealed class SizeOption : Option<string>
{
    public SizeOption() : base("--size")
    {
        Description = "The window in pixels, as WxH";
        DefaultValueFactory = _ => "414x736";
        Validators.Add(result =>
        {
            if (Screen.ParseSize(result.GetValueOrDefault<string>()) == null)
                result.AddError(Screen.SizeRule);
        });
    }

    /// <summary>
    /// Call this only from a command's action: the validator has by then turned away any text that
    /// ParseSize answers with null.
    /// </summary>
    public (int Width, int Height) Value(ParseResult result) => Screen.ParseSize(result.GetRequiredValue(this))!.Value;
}

internal sealed class CountOption : Option<int>
{
    public CountOption(string name, string description, int usual) : base(name)
    {
        Description = description;
        DefaultValueFactory = _ => usual;
        Validators.Add(result =>
        {
            // Only a number that was typed is checked here. The default has no token, and text
            // such as "abc" is left to the library's own conversion error.
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
    }
}

internal sealed class OnlyOption : Option<string>
{
    public OnlyOption() : base("--only") => Description = "Runs only the classes whose name holds this text";

    /// <summary>Runs the chosen plugins. One that fails does not stop the rest, and makes the exit code 1.</summary>
    public int RunEach<T>(ParseResult result, Action<T> run) where T : class
    {
        // Without --only the text is empty, which every name contains, so all plugins run.
        var text = result.GetValue(this) ?? "";
        var chosen = Plugins.All<T>().Where(it => it.GetType().Name.Contains(text, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
            Console.Error.WriteLine($"Nothing is named like \"{text}\".");
        // Count visits every plugin, where All would stop at the first failure. With three chosen
        // and one failing, 2 is not 3 and the result is 1; choosing none gives 1 as well.
        return chosen.Count > 0 && chosen.Count(Succeeds) == chosen.Count ? 0 : 1;

        bool Succeeds(T plugin)
        {
            try
            {
                run(plugin);
                return true;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{plugin.GetType().Name} failed: {error}");
                return false;
            }
        }
    }
}
