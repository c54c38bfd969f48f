/*
 * Packs bytes by replacing repeats with references to earlier output, and unpacks them again.
 * Compress walks the input once, finding candidates through a table of recent positions, and emits
 * pending literals before each match. Decompress reads the same control bytes back and raises an
 * exception on damaged input.
 */
namespace Corvane.Engine;

/// <summary>
/// Raw LZF streams, without a header. A control byte below 32 announces that many plus one literal bytes; any other holds a
/// match's length in its top three bits (7: one more byte of length follows) and the high bits of its distance.
/// </summary>
public static class Lzf
{
    public const int DefaultLimit = 64 << 20;

    private const int LongestLiteralRun = 32;
    /// <summary>
    /// A match stores its length less 2, so 3 is the least that makes the control byte 32 or more;
    /// a 2 would read as literals.
    /// </summary>
    private const int ShortestMatch = 3;
    private const int LongLength = 7;
    private const int LongestMatch = 2 + LongLength + 255;
    /// <summary>
    /// The distance less 1 has 13 bits: five in the control byte and eight in the last byte.
    /// </summary>
    private const int FarthestMatch = 1 << 13;
    private const int HashBits = 16;

    public static byte[] Compress(ReadOnlySpan<byte> input)
    {
        List<byte> output = new(input.Length / 2);
        int[] lastSeenAt = new int[1 << HashBits];
        Array.Fill(lastSeenAt, -1);

        int literalsFrom = 0;
        int at = 0;
        while (at + ShortestMatch <= input.Length)
        {
            // The top 16 bits of the 32-bit product pick the slot. Different triples can share
            // one, so the bytes themselves are compared below.
            uint hash = (uint)(input[at] << 16 | input[at + 1] << 8 | input[at + 2]) * 2654435761 >> (32 - HashBits);
            int earlier = lastSeenAt[hash];
            lastSeenAt[hash] = at;
            // The earlier text may run into the current position. Six equal bytes become one
            // literal and a match of length 5 at distance 1.
            int length = earlier < 0 || at - earlier > FarthestMatch
                ? 0
                : input[earlier..].CommonPrefixLength(input.Slice(at, Math.Min(LongestMatch, input.Length - at)));
            if (length < ShortestMatch)
            {
                at++;
                continue;
            }

            WriteLiterals(output, input[literalsFrom..at]);
            WriteMatch(output, at - earlier, length);
            literalsFrom = at += length;
        }

        // Whatever no match covered goes out here, including a tail too short to look up.
        WriteLiterals(output, input[literalsFrom..]);
        return [.. output];
    }

    /// <exception cref="InvalidDataException">The stream is damaged, or holds more bytes than the limit.</exception>
    public static byte[] Decompress(ReadOnlySpan<byte> input, int limit = DefaultLimit)
    {
        List<byte> output = [];
        while (!input.IsEmpty)
        {
            int control = Take(ref input, 1)[0];
            if (control < LongestLiteralRun)
            {
                output.AddRange(Take(ref input, control + 1));
            }
            else
            {
                // A length of 20 is stored as 18: 7 in the top bits and 11 in the extra byte,
                // which is read before the low byte of the distance.
                int length = control >> 5;
                if (length == LongLength)
                    length += Take(ref input, 1)[0];
                int distance = ((control & 31) << 8 | Take(ref input, 1)[0]) + 1;
                if (distance > output.Count)
                    throw new InvalidDataException("The LZF stream refers to data before its start.");
                // Copies singly because a match may reach into bytes it has just added: distance 1
                // repeats the last byte.
                for (int i = 0; i < length + 2; i++)
                    output.Add(output[^distance]);
            }

            if (output.Count > limit)
                throw new InvalidDataException($"The LZF stream holds more than {limit} bytes.");
        }

        return [.. output];
    }

    /// <summary>
    /// Moves the caller's span past the bytes it returns.
    /// </summary>
    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> input, int count)
    {
        if (input.Length < count)
            throw new InvalidDataException("The LZF stream is cut short.");
        ReadOnlySpan<byte> taken = input[..count];
        input = input[count..];
        return taken;
    }

    private static void WriteLiterals(List<byte> output, ReadOnlySpan<byte> literals)
    {
        while (!literals.IsEmpty)
        {
            ReadOnlySpan<byte> run = Take(ref literals, Math.Min(literals.Length, LongestLiteralRun));
            output.Add((byte)(run.Length - 1));
            output.AddRange(run);
        }
    }

    private static void WriteMatch(List<byte> output, int distance, int length)
    {
        int storedLength = length - 2;
        // Distance 300 is stored as 299: 1 goes into the control byte and 43 into the last.
        int storedDistance = distance - 1;
        output.Add((byte)(Math.Min(storedLength, LongLength) << 5 | storedDistance >> 8));
        if (storedLength >= LongLength)
            output.Add((byte)(storedLength - LongLength));
        output.Add((byte)storedDistance);
    }
}
