namespace Octile.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The two-letter code of the system language, such as "en" or "ru".</summary>
    string SystemLanguage { get; }

    int MemoryMegabytes { get; }

    string Model { get; }

    string AppVersion { get; }

    /// <summary>Opens a link that <see cref="WebLink.Resolve"/> gave in the system's browser.</summary>
    /// <param name="opened">Hears once, on any thread, whether the system took the link.</param>
    void OpenLink(string link, Action<bool> opened);

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();
}
