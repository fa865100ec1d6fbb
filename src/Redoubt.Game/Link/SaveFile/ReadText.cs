/*
 * Packs text into the save file's form and unpacks it again. CompressString turns text into UTF-8,
 * has CompressByteArray put it behind an eight-byte header, then encrypts if asked and ends in
 * Base64. DecompressString undoes this in reverse and needs the same flag, since nothing in the
 * data tells whether it was encrypted. The two Lzf helpers at the end write another form, which
 * has no such header.
 */
using System.Buffers.Binary;
using System.Text;
using K4os.Compression.LZ4;

namespace Redoubt.Game.Link.SaveFile;

/// <summary>The save file's layers, outermost first: Base64, AES, an LZ4 block behind two lengths, UTF-8.</summary>
public static class ReadText
{
    const int HeaderBytes = 8;

    /// <summary>No LZ4 block unpacks to more than this many times its size.</summary>
    const long GreatestRatio = 255;
    const int LargestPayload = 64 << 20;

    public static string CompressString(string str, bool encrypt)
    {
        var wrapped = CompressByteArray(Encoding.UTF8.GetBytes(str));
        return Convert.ToBase64String(encrypt ? Aes.instance.EncryptBytes(wrapped)! : wrapped);
    }

    public static string? DecompressString(string? compressedStr, bool decrypt)
    {
        if (string.IsNullOrEmpty(compressedStr))
            return null;
        try
        {
            return Encoding.UTF8.GetString(DecompressByteArray(Convert.FromBase64String(compressedStr), decrypt));
        }
        catch (Exception failure)
        {
            // The failure is logged and then thrown on, so callers get null only for null or empty
            // input, never for damaged data.
            Log.Info(failure.Message);
            Log.Info("CompressedStr = " + compressedStr);
            throw;
        }
    }

    /// <summary>Bytes that LZ4 cannot shrink are stored as they are, behind two equal lengths.</summary>
    public static byte[] CompressByteArray(byte[] payload)
    {
        var wrapped = new byte[HeaderBytes + payload.Length];
        // The target is only as long as the payload, so data that would grow does not fit and
        // Encode returns a negative number. An empty payload comes out as the header alone, with
        // both lengths 0.
        var stored = LZ4Codec.Encode(payload, wrapped.AsSpan(HeaderBytes));
        if (stored <= 0 || stored >= payload.Length)
        {
            stored = payload.Length;
            payload.CopyTo(wrapped, HeaderBytes);
        }
        BinaryPrimitives.WriteInt32LittleEndian(wrapped, payload.Length);
        BinaryPrimitives.WriteInt32LittleEndian(wrapped.AsSpan(sizeof(int)), stored);
        return wrapped[..(HeaderBytes + stored)];
    }

    public static byte[] DecompressByteArray(byte[] bytes, bool decrypt)
    {
        ReadOnlySpan<byte> wrapped = decrypt ? Aes.instance.DecryptBytes(bytes) : bytes;
        if (wrapped.Length < HeaderBytes)
            throw new InvalidDataException("The data is shorter than its header.");

        var length = BinaryPrimitives.ReadInt32LittleEndian(wrapped);
        var stored = BinaryPrimitives.ReadInt32LittleEndian(wrapped[sizeof(int)..]);
        // Checked before the buffer is allocated, so a damaged header cannot ask for a huge one.
        // With 10 stored bytes, a length of 2,550 passes and 2,551 is refused. The ratio is a
        // long, which keeps the product from overflowing.
        if (
            stored < 0
            || stored > wrapped.Length - HeaderBytes
            || length > Math.Min(stored * GreatestRatio, LargestPayload)
        )
            throw new InvalidDataException("The header claims more data than there is.");

        var block = wrapped.Slice(HeaderBytes, stored);
        if (stored >= length)
            return block.ToArray();

        var payload = new byte[length];
        return LZ4Codec.Decode(block, payload) == length
            ? payload
            : throw new InvalidDataException("The block is damaged.");
    }

    /// <summary>
    /// Latin-1 maps each byte to the one character of the same number, so the compressed bytes
    /// survive as a string.
    /// </summary>
    public static string CompressStringToUTF(string text) =>
        Encoding.Latin1.GetString(Lzf.Compress(Encoding.UTF8.GetBytes(text)));

    public static byte[] CompressStringToByteArray(string text) => Lzf.Compress(Encoding.ASCII.GetBytes(text));
}
