using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Warden.Engine;

/// <summary>The game's typeface: Inter, by Rasmus Andersson, under the SIL Open Font License 1.1.</summary>
public static class Fonts
{
    public static SKTypeface Bold { get; } = Load("Inter-Bold.ttf");
    public static SKTypeface Medium { get; } = Load("Inter-Medium.ttf");

    private static SKTypeface Load(string file)
    {
        using var archive = OpenArchive();
        int dataStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32(); // The index's version.
        for (int entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(file, StringComparison.Ordinal))
                continue;

            archive.BaseStream.Position = dataStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException("The font package lacks a typeface.", file);
    }

    /// <summary>The package keeps its files in one archive, which is its assembly's only resource.</summary>
    private static BinaryReader OpenArchive()
    {
        using var assembly = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Fonts")!);
        int address = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var resource = assembly.GetSectionData(address).GetReader();
        return new(new MemoryStream(resource.ReadBytes(resource.ReadInt32())));
    }
}
