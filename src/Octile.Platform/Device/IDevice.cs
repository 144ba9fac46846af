namespace Octile.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The two-letter code of the system language, such as "en" or "ru".</summary>
    string SystemLanguage { get; }

    int MemoryMegabytes { get; }

    string Model { get; }

    string AppVersion { get; }

    /// <summary>Opens an http or https link in the browser; false for any other link or when that fails.</summary>
    bool OpenLink(string url);

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();
}
