namespace Octile.ContentBuild;

/// <summary>One line of a TSV file.</summary>
public sealed record SourceRow(string File, int Line, object[] Fields)
{
    public ContentException Rejected(string reason) => new(File, $"row {Line}: {reason}");
}
