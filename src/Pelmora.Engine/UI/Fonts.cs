using System.Reflection;
using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>The game's typeface, which is the same on every machine.</summary>
public static class Fonts
{
    static readonly Dictionary<string, byte[]> files = ReadBundle("Inter-Bold.ttf", "Inter-Medium.ttf");
    static readonly SKTypeface boldFace = Face("Inter-Bold.ttf");
    static readonly SKTypeface mediumFace = Face("Inter-Medium.ttf");
    static readonly Dictionary<(float, bool), SKFont> fonts = [];

    /// <summary>A shared font, not to be changed or disposed.</summary>
    public static SKFont Get(float size, bool bold = true)
    {
        if (!fonts.TryGetValue((size, bold), out var font))
            fonts[(size, bold)] = font = new SKFont(bold ? boldFace : mediumFace, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        return font;
    }

    static SKTypeface Face(string name) => SKTypeface.FromData(SKData.CreateCopy(files[name]));

    // The bundle is an assembly with one resource: an index of paths, offsets and sizes, followed by the files.
    static Dictionary<string, byte[]> ReadBundle(params string[] wanted)
    {
        var bundle = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Inter.fonts"));
        using var reader = new BinaryReader(bundle.GetManifestResourceStream(bundle.GetManifestResourceNames()[0])!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Name: Path.GetFileName(reader.ReadString()), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToArray();
        return index.Where(file => wanted.Contains(file.Name)).ToDictionary(file => file.Name, file =>
        {
            reader.BaseStream.Position = filesStart + file.Offset;
            return reader.ReadBytes(file.Size);
        });
    }
}
