using System.CommandLine;

namespace Octile.Tools;

/// <summary>One sub-command of the developer tools.</summary>
public interface ITool
{
    Command Create();
}
