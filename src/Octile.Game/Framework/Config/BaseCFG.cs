using System.Reflection;

namespace Octile.Game;

/// <summary>
/// A table that the content build compiled: a row count, then each row's fields in the order of its record's
/// constructor, as little-endian ints and length-prefixed UTF-8 texts.
/// </summary>
public abstract class BaseCFG
{
    public string Name => GetType().Name[..^"CFG".Length];

    /// <summary>The constructor of a row, whose parameters are the columns.</summary>
    public abstract ConstructorInfo Row { get; }

    /// <summary>Replaces the rows with those of a file.</summary>
    public abstract void Read(BinaryReader reader);
}
