using System.Runtime.InteropServices;

namespace Octile.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which Explorer starts without a console beside it. Started from a
/// console, it writes its answers to --help and --version, and its one-line errors, to that console.
/// </summary>
public static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;

    public static void AttachToParent()
    {
        // Output sent to a file or a pipe already has somewhere to go.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
        {
            AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
