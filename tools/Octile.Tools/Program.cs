/*
 * Gathers each found tool's command under one root and runs the arguments' choice.
 */
using System.CommandLine;
using Octile.ContentBuild;
using Octile.Tools;

var root = new RootCommand("Octile's developer tools.");
foreach (var tool in Implementations.Of<ITool>())
{
    root.Add(tool.Create());
}

return root.Parse(args).Invoke();
