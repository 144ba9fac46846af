namespace Octile.Game;

/// <summary>The built content folder. It only ever is read, so all the games of a process can share one.</summary>
public sealed class GameContent
{
    private readonly string folder;

    public GameContent(string folder)
    {
        this.folder = folder;
        Art = new(PathOf("art"));
        Sounds = new(PathOf("Sounds/Sound"));
        var latin = PathOf("fonts/Nunito_800ExtraBold.ttf");
        var japanese = PathOf("fonts/MPLUSRounded1c_800ExtraBold.ttf");
        var korean = PathOf("fonts/Jua_400Regular.ttf");
        CommonFont = new(latin, japanese, korean);
        KoreanFont = new(korean, latin, japanese);
    }

    /// <summary>Where the build puts the content: beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public ArtLibrary Art { get; }

    public SoundLibrary Sounds { get; }

    public FontStack CommonFont { get; }

    public FontStack KoreanFont { get; }

    public string PathOf(string resource) => Path.Combine(folder, resource);

    /// <summary>Parses a file; whatever goes wrong is reported under the file's name.</summary>
    public T Read<T>(string resource, Func<Stream, T> parse)
    {
        var file = PathOf(resource);
        try
        {
            using var stream = File.OpenRead(file);
            return parse(stream);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, "the file is missing", error);
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(file, $"the file is damaged ({error.Message})", error);
        }
    }
}
