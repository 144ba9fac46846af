using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Writes the Windows resources of the program, its icon and its version details, as a .res file for the compiler.
/// The compiler's own version details name the file after the library (octile.dll), and the Windows launcher copies
/// them from there; these name the executable that the player sees.
/// </summary>
public sealed class WindowsResources : Task
{
    private const ushort Icon = 3;
    private const ushort IconGroup = 14;
    private const ushort VersionDetails = 16;

    /// <summary>The number under which the compiler files the main icon, which Explorer shows for the file.</summary>
    private const ushort MainIcon = 32512;

    private const ushort Neutral = 0;

    /// <summary>Unicode, as Windows names it in the version details.</summary>
    private const ushort Unicode = 1200;

    private const uint FixedDetailsSignature = 0xFEEF04BD;
    private const uint FixedDetailsLayout = 0x00010000;
    private const uint AllFlags = 0x3F;
    private const uint ForWindows = 0x4;
    private const uint Application = 0x1;

    [Required] public string IconFile { get; set; } = "";
    [Required] public string Version { get; set; } = "";
    [Required] public string ProductVersion { get; set; } = "";
    [Required] public string Product { get; set; } = "";
    [Required] public string Description { get; set; } = "";
    [Required] public string Company { get; set; } = "";
    [Required] public string Copyright { get; set; } = "";
    [Required] public string FileName { get; set; } = "";
    [Required] public string OutputFile { get; set; } = "";

    public override bool Execute()
    {
        var output = new MemoryStream();
        var writer = new BinaryWriter(output, Encoding.Unicode);
        // A .res file starts with an empty entry that says what it is.
        WriteEntry(writer, 0, 0, 0, Array.Empty<byte>());
        WriteIcons(writer, File.ReadAllBytes(IconFile));
        WriteEntry(writer, VersionDetails, 1, Neutral, Details());
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(OutputFile)));
        File.WriteAllBytes(OutputFile, output.ToArray());
        return true;
    }

    /// <summary>Each picture of the .ico becomes an icon of its own, and a group lists them all.</summary>
    private static void WriteIcons(BinaryWriter writer, byte[] ico)
    {
        var count = BitConverter.ToUInt16(ico, 4);
        var group = new BinaryWriter(new MemoryStream());
        group.Write(ico, 0, 6);
        for (var picture = 0; picture < count; picture++)
        {
            var entry = 6 + (16 * picture);
            var size = BitConverter.ToInt32(ico, entry + 8);
            var offset = BitConverter.ToInt32(ico, entry + 12);
            var image = new byte[size];
            Array.Copy(ico, offset, image, 0, size);
            WriteEntry(writer, Icon, (ushort)(picture + 1), Neutral, image);
            group.Write(ico, entry, 12);
            group.Write((ushort)(picture + 1));
        }

        WriteEntry(writer, IconGroup, MainIcon, Neutral, ((MemoryStream)group.BaseStream).ToArray());
    }

    private static void WriteEntry(BinaryWriter writer, ushort type, ushort name, ushort language, byte[] data)
    {
        const int headerSize = 32;
        writer.Write(data.Length);
        writer.Write(headerSize);
        writer.Write((ushort)0xFFFF);
        writer.Write(type);
        writer.Write((ushort)0xFFFF);
        writer.Write(name);
        writer.Write(0u);
        writer.Write((ushort)0x1030);
        writer.Write(language);
        writer.Write(0u);
        writer.Write(0u);
        writer.Write(data);
        Align(writer);
    }

    private byte[] Details()
    {
        var texts = new List<KeyValuePair<string, string>>
        {
            new("CompanyName", Company),
            new("FileDescription", Description),
            new("FileVersion", Version),
            new("InternalName", Path.GetFileNameWithoutExtension(FileName)),
            new("LegalCopyright", Copyright),
            new("OriginalFilename", FileName),
            new("ProductName", Product),
            new("ProductVersion", ProductVersion),
        };
        var writer = new BinaryWriter(new MemoryStream(), Encoding.Unicode);
        Block(writer, "VS_VERSION_INFO", 52, false, () =>
        {
            var version = System.Version.Parse(Version);
            writer.Write(FixedDetailsSignature);
            writer.Write(FixedDetailsLayout);
            for (var twice = 0; twice < 2; twice++)
            {
                writer.Write((uint)((version.Major << 16) | Math.Max(version.Minor, 0)));
                writer.Write((uint)((Math.Max(version.Build, 0) << 16) | Math.Max(version.Revision, 0)));
            }

            writer.Write(AllFlags);
            writer.Write(0u);
            writer.Write(ForWindows);
            writer.Write(Application);
            writer.Write(0u);
            writer.Write(0u);
            writer.Write(0u);
            Align(writer);
            Block(writer, "StringFileInfo", 0, true, () => Block(writer, $"{Neutral:x4}{Unicode:x4}", 0, true, () =>
            {
                foreach (var text in texts)
                {
                    Block(writer, text.Key, (ushort)(text.Value.Length + 1), true, () => Text(writer, text.Value));
                }
            }));
            Block(writer, "VarFileInfo", 0, true, () => Block(writer, "Translation", 4, false, () =>
            {
                writer.Write(Neutral);
                writer.Write(Unicode);
            }));
        });
        return ((MemoryStream)writer.BaseStream).ToArray();
    }

    /// <summary>A block of the version details: its length, its value's length, its kind and key, then its contents.</summary>
    private static void Block(BinaryWriter writer, string key, ushort valueLength, bool text, Action contents)
    {
        Align(writer);
        var start = writer.BaseStream.Position;
        writer.Write((ushort)0);
        writer.Write(valueLength);
        writer.Write((ushort)(text ? 1 : 0));
        Text(writer, key);
        Align(writer);
        contents();
        var end = writer.BaseStream.Position;
        writer.BaseStream.Position = start;
        writer.Write((ushort)(end - start));
        writer.BaseStream.Position = end;
    }

    private static void Text(BinaryWriter writer, string text)
    {
        writer.Write(Encoding.Unicode.GetBytes(text));
        writer.Write((ushort)0);
    }

    private static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
        {
            writer.Write((byte)0);
        }
    }
}
