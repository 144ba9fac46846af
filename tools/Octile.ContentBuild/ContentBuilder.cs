/*
 * Rebuilds the output folder from nothing on each run. Fonts and the features' art, sounds and
 * data are copied first, then the copied art and sounds are opened as libraries, and finally each
 * table is compiled from the features' TSV files. Features are visited in sorted order, which also
 * fixes the order of the rows in a table that several features share.
 */
namespace Octile.ContentBuild;

/// <summary>Gathers the features' content folders into the one folder that the game reads.</summary>
public sealed class ContentBuilder(string repository, string output)
{
    private readonly string[] features = [.. Directory.GetDirectories(Path.Combine(repository, "content")).Order()];

    public void Build()
    {
        // Files that a feature no longer has would otherwise stay in the output, and Copy would
        // throw on those already there.
        if (Directory.Exists(output))
        {
            Directory.Delete(output, recursive: true);
        }

        Copy(Path.Combine(repository, ".fonts"), "fonts");
        foreach (var feature in features)
        {
            Copy(Path.Combine(feature, "art"), $"art/{Path.GetFileName(feature)}");
            Copy(Path.Combine(feature, "sounds"), "Sounds/Sound");
            Copy(Path.Combine(feature, "data"), "");
        }

        var art = new ArtLibrary(Path.Combine(output, "art"));
        // The query is lazy; ToList makes it run, so that each picture's size is really read.
        _ = art.Names.Select(name => art[name].Size).ToList();
        _ = new SoundLibrary(Path.Combine(output, "Sounds/Sound"));

        // The language table comes last, because its file tells the build that the content is up to date.
        foreach (var table in Implementations.Of<BaseCFG>().OrderBy(table => table is LanguageCFG))
        {
            // A feature may lack a table. If none has it, the list is empty and Compile rejects
            // it.
            var files = features.Select(feature => SourceOf(table, feature)).Where(File.Exists).ToList();
            File.WriteAllBytes(Prepare($"Config/{table.Name}"), TableCompiler.Compile(table, files));
        }
    }

    private static string SourceOf(BaseCFG table, string feature) =>
        Path.Combine(feature, table is LanguageCFG ? "texts.tsv" : $"tables/{table.Name}.tsv");

    private void Copy(string folder, string target)
    {
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            // Without the overwrite flag this throws when the target exists, so two features can't
            // both supply a sound of the same name. Art can't clash, since each feature has its
            // own folder.
            File.Copy(file, Prepare(Path.Combine(target, Path.GetRelativePath(folder, file))));
        }
    }

    private string Prepare(string resource)
    {
        var file = Path.Combine(output, resource);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
