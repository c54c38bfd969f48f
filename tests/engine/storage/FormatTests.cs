/*
 * Tests the LZF packing and the JSON reading and writing of saved records, with both good and
 * damaged input.
 */
using System.Text.Json;
using CsCheck;

namespace Corvane.Engine.Tests;

public sealed class FormatTests
{
    [Fact]
    public void Lzf_gives_back_what_it_was_given() =>
        Gen.Select(Gen.Byte[0, 3], Gen.Int[1, 400]).Array[0, 80].Sample(runs =>
        {
            byte[] data = [.. runs.SelectMany(run => Enumerable.Repeat(run.Item1, run.Item2))];
            Assert.Equal(data, Lzf.Decompress(Lzf.Compress(data)));
        });

    [Fact]
    public void Lzf_reads_literals_and_overlapping_matches_of_the_standard_format() =>
        Assert.Equal("ababababababa"u8.ToArray(), Lzf.Decompress([1, (byte)'a', (byte)'b', 0xE0, 2, 1]));

    /// <summary>
    /// The last stream asks for 7 + 255 + 2 = 264 bytes after its one literal, so five bytes would
    /// swell past the limit of 100.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 5, 1 }, "cut short")]
    [InlineData(new byte[] { 0, 1, 0xE0 }, "cut short")]
    [InlineData(new byte[] { 0, 1, 0x20, 9 }, "before its start")]
    [InlineData(new byte[] { 0, 1, 0xE0, 255, 0 }, "more than 100")]
    public void Lzf_refuses_damaged_and_swollen_streams(byte[] stream, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Lzf.Decompress(stream, limit: 100)).Message);

    [Fact]
    public void Json_keeps_defaults_ignores_strangers_and_writes_fields_exactly()
    {
        Sample read = Json.Read<Sample>("""{ "stranger": 1, "names": null, "ticks": 638712345678901233 }""");

        // The null left the default list in place, the property was not written, and the number is
        // too large for a double to carry exactly.
        Assert.Equal("""{"ticks":638712345678901233,"level":1,"names":["kept"]}""", Json.Write(read));
    }

    [Fact]
    public void Json_refuses_what_is_no_such_record()
    {
        string[] texts = ["", "null", "{\"ticks\": 1", "{\"ticks\": \"soon\"}", "{\"x\":" + new string('[', 100_000)];
        Assert.All(texts, text => Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text)));
    }

    public sealed class Sample
    {
        public long ticks;
        public LogLevel level = LogLevel.Warning;
        public List<string> names = ["kept"];

        public int NotSaved { get; set; }
    }
}
