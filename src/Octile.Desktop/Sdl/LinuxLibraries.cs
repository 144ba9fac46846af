using System.Runtime.InteropServices;

namespace Octile.Desktop;

/// <summary>
/// Keeps the system libraries below SDL from dealing with errors in their own way. SDL still sees the failed call.
/// </summary>
public static unsafe class LinuxLibraries
{
    /// <summary>Xlib would end the process on the spot, as it does when the graphics driver is broken.</summary>
    public static void SurviveDisplayErrors() => IgnoreErrors("libX11.so.6", "XSetErrorHandler");

    /// <summary>ALSA would fill the terminal on a machine without a sound card.</summary>
    public static void SilenceSoundErrors() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    private static void IgnoreErrors(string library, string setHandler)
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var loaded))
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)NativeLibrary.GetExport(loaded, setHandler))(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
