/*
 * Builds the command line from every IToolCommand that Plugins finds, and returns the invoked
 * command's exit code.
 */
using System.CommandLine;
using Dravik.Tools;

var root = new RootCommand("Makes, checks and measures Dravik's packed data and screens.");
foreach (var command in Plugins.All<IToolCommand>())
    root.Add(command.Create());
return root.Parse(args).Invoke();
