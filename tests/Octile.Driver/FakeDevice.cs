namespace Octile.Driver;

/// <summary>A device that remembers what the game asked of it.</summary>
public sealed class FakeDevice : IDevice, IClipboard
{
    public string SystemLanguage { get; set; } = "en";

    public int MemoryMegabytes { get; set; } = 8192;

    public string Model { get; set; } = "headless";

    public string AppVersion { get; set; } = "1.0.0";

    /// <summary>The clipboard.</summary>
    public string Text { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The system opens the links that it is given.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool QuitRequested { get; set; }

    public void OpenLink(string link, Action<bool> opened)
    {
        if (OpensLinks)
        {
            OpenedLinks.Add(link);
        }

        opened(OpensLinks);
    }

    public void Quit() => QuitRequested = true;
}
