using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Octile.Tests;

/// <summary>The texts of a Windows program's version details, as Explorer shows them, read from the file.</summary>
public static class VersionDetails
{
    private const int VersionType = 16;
    private const uint SubfolderBit = 0x8000_0000;

    public static IReadOnlyDictionary<string, string> Read(string program)
    {
        using var reader = new PEReader(File.OpenRead(program));
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        var resources = reader.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).ToArray();

        // The resource table is three levels deep: kind, name and language. The first of each is taken.
        var folder = Entry(resources, 0, VersionType);
        folder = Entry(resources, folder, null);
        var data = Entry(resources, folder, null);
        var address = (int)BinaryPrimitives.ReadUInt32LittleEndian(resources.AsSpan((int)data));
        var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(resources.AsSpan((int)data + 4));
        var block = reader.GetSectionData(address).GetContent(0, size).ToArray();

        var texts = new Dictionary<string, string>();
        ReadBlock(block, 0, texts);
        return texts;
    }

    /// <returns>Where the entry with that number points, or the first entry when none is given.</returns>
    private static uint Entry(byte[] resources, uint folder, int? number)
    {
        var at = (int)(folder & ~SubfolderBit);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(resources.AsSpan(at + 12))
            + BinaryPrimitives.ReadUInt16LittleEndian(resources.AsSpan(at + 14));
        for (var entry = at + 16; entry < at + 16 + (8 * count); entry += 8)
        {
            if (number is null || BinaryPrimitives.ReadUInt32LittleEndian(resources.AsSpan(entry)) == number)
            {
                return BinaryPrimitives.ReadUInt32LittleEndian(resources.AsSpan(entry + 4));
            }
        }

        throw new InvalidDataException($"The program has no resource numbered {number}.");
    }

    /// <summary>Each block holds its length, its value's length, whether the value is text, its key, then its value and
    /// the blocks within it, all on four-byte bounds. Text values are the details.</summary>
    private static int ReadBlock(byte[] block, int at, Dictionary<string, string> texts)
    {
        var length = BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(at));
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(at + 2));
        var isText = BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(at + 4)) == 1;
        var key = TextAt(block, at + 6);
        var value = Aligned(at + 6 + (2 * (key.Length + 1)));
        var end = at + length;
        if (isText && valueLength > 0)
        {
            texts[key] = TextAt(block, value);
            return end;
        }

        for (var child = Aligned(value + valueLength); child < end; child = Aligned(ReadBlock(block, child, texts)))
        {
        }

        return end;
    }

    private static string TextAt(byte[] block, int at)
    {
        var end = at;
        while (BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(end)) != 0)
        {
            end += 2;
        }

        return Encoding.Unicode.GetString(block, at, end - at);
    }

    private static int Aligned(int at) => (at + 3) & ~3;
}
