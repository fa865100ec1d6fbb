/*
 * Compresses greedily in one pass: Compress looks up each three-byte prefix where it was last
 * seen, and on a match writes the pending literals, then the reference.
 */
namespace Redoubt.Game.Link.SaveFile;

/// <summary>Writes the LZF format: runs of literal bytes, and references to bytes that came shortly before.</summary>
static class Lzf
{
    const int LongestRun = 32;
    const int ShortestMatch = 3;
    /// <summary>
    /// The largest that fits: 264 - 2 - 7 = 255, one extra byte.
    /// </summary>
    const int LongestMatch = 264;
    const int FarthestMatch = 8192;

    /// <summary>The length code that says a byte with the rest of the length follows.</summary>
    const int LongLength = 7;

    public static byte[] Compress(ReadOnlySpan<byte> input)
    {
        List<byte> output = [];
        Dictionary<(byte, byte, byte), int> lastSeen = [];
        var (runStart, at) = (0, 0);
        while (at + ShortestMatch <= input.Length)
        {
            var prefix = (input[at], input[at + 1], input[at + 2]);
            var isMatch = lastSeen.TryGetValue(prefix, out var earlier) && at - earlier <= FarthestMatch;
            lastSeen[prefix] = at;
            if (!isMatch)
            {
                at++;
                continue;
            }

            // The match may run past its own start: six equal bytes become one literal and a match
            // of length 5 at offset 0.
            var length = Math.Min(input[at..].CommonPrefixLength(input[earlier..]), LongestMatch);
            WriteLiterals(output, input[runStart..at]);
            WriteMatch(output, length - 2, at - earlier - 1);
            runStart = at += length;
        }
        WriteLiterals(output, input[runStart..]);
        return [.. output];
    }

    static void WriteLiterals(List<byte> output, ReadOnlySpan<byte> bytes)
    {
        // The control byte stays below 32, so its top three bits are zero, which marks literals;
        // 40 bytes give controls 31 and 7.
        foreach (var run in bytes.ToArray().Chunk(LongestRun))
            output.AddRange([(byte)(run.Length - 1), .. run]);
    }

    static void WriteMatch(List<byte> output, int lengthCode, int offset)
    {
        // Three bits of length code, then the offset's upper five; offsets reach 8191, which is 13
        // bits.
        output.Add((byte)(Math.Min(lengthCode, LongLength) << 5 | offset >> 8));
        if (lengthCode >= LongLength)
            output.Add((byte)(lengthCode - LongLength));
        output.Add((byte)offset);
    }
}
