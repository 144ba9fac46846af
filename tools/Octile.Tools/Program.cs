using System.CommandLine;
using Octile.Tools;

var root = new RootCommand("Octile's developer tools.");
foreach (var tool in Discover.All<ITool>())
{
    root.Add(tool.Create());
}

return root.Parse(args).Invoke();
