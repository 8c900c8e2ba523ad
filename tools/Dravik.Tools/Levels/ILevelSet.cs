using System.CommandLine;
using Dravik.Engine;

namespace Dravik.Tools.Levels;

/// <summary>The packed levels of one game, as <c>levels generate</c> makes and <c>levels verify</c> checks them.</summary>
public interface ILevelSet
{
    /// <summary>The word after <c>levels generate</c>.</summary>
    string Name { get; }

    /// <summary>Options that only this set's generator takes.</summary>
    IEnumerable<Option> Options => [];

    /// <summary>Writes the files. The same seed gives the same files.</summary>
    void Generate(ContentFolder content, int seed, ParseResult options);

    /// <summary>Reads the packed files through the game's own loader and checks every level.</summary>
    Verdict Verify(IContent content);
}

/// <summary>How many levels were checked, and one line for each fault.</summary>
public sealed record Verdict(int Levels, IReadOnlyList<string> Faults);
