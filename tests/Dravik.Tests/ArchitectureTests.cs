/*
 * Holds the engine and the game to their dependency rules. Uses picks the compiled types whose
 * source files pass a folder test and lists their forbidden dependencies, so an empty list means
 * that the rule is kept. FilesOf links the two sides: IndexSources reads type names from the
 * sources, and OutermostName cuts a compiled name down to the same form. The rules on assembly
 * references and static fields need no folders and use reflection alone.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using Dravik.Engine;
using Dravik.Game;

namespace Dravik.Tests;

/// <summary>Who may know whom. The rules go by folder, so each type is traced to the files that declare it.</summary>
public partial class ArchitectureTests
{
    private static readonly string[] Puzzles = ["Parking", "Fill", "Pipe", "Number"];
    private static readonly System.Reflection.Assembly EngineCode = typeof(Run).Assembly;
    private static readonly System.Reflection.Assembly GameCode = typeof(DravikApp).Assembly;
    /// <summary>
    /// Static fields are set in the order of the text, so this has to stay below the two assemblies
    /// it loads.
    /// </summary>
    private static readonly Architecture Code = new ArchLoader().LoadAssemblies(EngineCode, GameCode).Build();
    private static readonly ILookup<string, string> FilesOf = IndexSources();

    [Fact]
    public void The_engine_knows_no_game_and_neither_knows_the_window()
    {
        Assert.DoesNotContain(
            EngineCode.GetReferencedAssemblies(), name => name.Name!.StartsWith("Dravik", StringComparison.Ordinal));
        Assert.DoesNotContain(
            [.. EngineCode.GetReferencedAssemblies(), .. GameCode.GetReferencedAssemblies()], name => name.Name!.Contains("SDL"));
    }

    /// <summary>
    /// A puzzle may not name another one either: for Pipe, the files in Fill/ are among those
    /// checked.
    /// </summary>
    [Fact]
    public void Only_a_puzzle_itself_start_up_home_and_the_daily_views_name_a_puzzle() =>
        Assert.All(Puzzles, puzzle => Assert.Empty(Uses(
            file => !IsIn(file, puzzle + "/", "Hub/Startup/", "Hub/Home/", "Economy/Daily/"),
            used => used.FullName.StartsWith($"Dravik.Game.{puzzle}.", StringComparison.Ordinal))));

    [Fact]
    public void Rules_solvers_and_level_formats_see_no_node() =>
        Assert.Empty(Uses(
            file => Puzzles.Any(puzzle => IsIn(file, puzzle + "/Rules/", puzzle + "/Solver/", puzzle + "/Levels/")),
            used => used.FullName is "Dravik.Engine.Node" or "Dravik.Engine.Component"));

    /// <summary>
    /// Constants and readonly fields pass. Names with '&lt;' cannot be written in C#; they belong
    /// to closures and the like, which are skipped.
    /// </summary>
    [Fact]
    public void No_state_lives_in_a_static_field() =>
        Assert.Empty(
            from type in EngineCode.GetTypes().Concat(GameCode.GetTypes())
            where !type.FullName!.Contains('<') && !type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}");

    /// <summary>
    /// Folders need their closing slash, or "Fill" would also match a folder such as "Filler/".
    /// </summary>
    private static bool IsIn(string file, params string[] folders) =>
        folders.Any(folder => file.StartsWith(folder, StringComparison.Ordinal));

    private static IEnumerable<string> Uses(Func<string, bool> inFile, Func<IType, bool> isForbidden)
    {
        var users = Code.Types.Where(type => FilesOf[OutermostName(type)].Any(inFile)).ToList();
        // Without this, a renamed folder would select no types and the rule would pass unchecked.
        Assert.NotEmpty(users);
        return users
            .SelectMany(type => type.Dependencies
                .Where(use => isForbidden(use.Target))
                .Select(use => $"{type.Name} uses {use.Target.Name}"))
            .Distinct();
    }

    /// <summary>
    /// A nested or generic type counts for its outermost one: A.B`1+C becomes A.B, the form that
    /// the index uses.
    /// </summary>
    private static string OutermostName(IType type) => type.FullName.Split('+', '`')[0];

    private static ILookup<string, string> IndexSources([CallerFilePath] string thisFile = "")
    {
        // The path is the one this file was compiled at. The three steps up remove the file name,
        // Dravik.Tests and tests, so the sources must still lie there when the test runs.
        var root = Path.GetFullPath(Path.Combine(thisFile, "../../../src/Dravik.Game"));
        return (
            from file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            let source = File.ReadAllText(file)
            from type in TopLevelType().Matches(source)
            select (
                Name: $"{Namespace().Match(source).Groups[1]}.{type.Groups[1]}",
                File: Path.GetRelativePath(root, file).Replace('\\', '/')))
            .ToLookup(pair => pair.Name, pair => pair.File);
    }

    /// <summary>
    /// The match starts at the margin, so indented, nested types are left out. In "record struct X"
    /// the word record passes as one of the leading words.
    /// </summary>
    [GeneratedRegex(@"^(?:[a-z]+ )*(?:class|struct|record|interface|enum) ([A-Z]\w*)", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Namespace();
}
