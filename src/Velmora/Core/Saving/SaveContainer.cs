using System.Text;

namespace Velmora.Data.SaveSystem;

/// <summary>The envelope of a binary save: a fixed header, one length-prefixed UTF-8 text and an end mark.</summary>
public static class SaveContainer
{
    private const byte EndRecord = 0x0B;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> Header =>
    [
        0x00, // stream header
        0x01, 0x00, 0x00, 0x00, // root object
        0xFF, 0xFF, 0xFF, 0xFF, // header id
        0x01, 0x00, 0x00, 0x00, // major version
        0x00, 0x00, 0x00, 0x00, // minor version
        0x06, // text object
        0x01, 0x00, 0x00, 0x00, // its id
    ];

    public static byte[] Wrap(string text)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, StrictUtf8);
        writer.Write(Header);
        writer.Write(text);
        writer.Write(EndRecord);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a container.</exception>
    public static string Unwrap(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Header))
        {
            throw new InvalidDataException("The file does not begin like a save.");
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes) { Position = Header.Length });
            var length = reader.Read7BitEncodedInt();
            var start = (int)reader.BaseStream.Position;
            return length >= 0 && length < bytes.Length - start && bytes[start + length] == EndRecord
                ? StrictUtf8.GetString(bytes, start, length)
                : throw new InvalidDataException("The save does not end where its length says.");
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
