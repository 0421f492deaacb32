using System.Buffers.Binary;

namespace Velmora.Engine.Text;

/// <summary>A position in a TrueType file, from which big-endian fields are read and offsets followed.</summary>
internal readonly struct FontTable(byte[] file, int start)
{
    /// <summary>The top-level table with that four-letter tag.</summary>
    public static FontTable Find(byte[] file, ReadOnlySpan<byte> tag)
    {
        var header = new FontTable(file, 0);
        for (var i = 0; i < header.UInt16(4); i++)
        {
            var record = header.At(12 + (16 * i));
            if (record.HasTag(tag))
            {
                return header.At(record.Int32(8));
            }
        }

        throw new InvalidDataException($"The font has no {System.Text.Encoding.ASCII.GetString(tag)} table.");
    }

    public int UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int Int16(int offset) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(start + offset));

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public bool HasTag(ReadOnlySpan<byte> tag) => file.AsSpan(start).StartsWith(tag);

    public FontTable At(int offset) => new(file, start + offset);

    /// <summary>The table that the 16-bit offset stored at <paramref name="offset"/> points to.</summary>
    public FontTable Follow(int offset) => At(UInt16(offset));
}
