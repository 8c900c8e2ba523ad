using System.CommandLine;

namespace Dravik.Tools;

/// <summary>One top-level command of the tools.</summary>
public interface IToolCommand
{
    Command Create();
}
