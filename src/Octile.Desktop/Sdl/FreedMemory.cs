using System.Runtime.InteropServices;

namespace Octile.Desktop;

/// <summary>
/// Hands back to the system the memory that the native libraries have freed. The C library on Linux keeps freed
/// blocks for later, so the textures dropped as the player goes from screen to screen would stay with the process.
/// </summary>
public static unsafe class FreedMemory
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Takes under a millisecond, a few when much was freed; does nothing where the C library cannot.</summary>
    public static void GiveBack()
    {
        if (Trim is not null)
        {
            Trim(0);
        }
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
