/*
 * Checks the text form of ghost runs by writing frames, comparing the exact text, and reading it
 * back, and by counting the frames read from damaged texts.
 */
using Frame = Corvane.Game.GhostRecordingManager.GhostRecordingFrameData;

namespace Corvane.Game.Tests;

public sealed class GhostTextTests
{
    [Fact]
    public void Only_what_changed_is_written_and_it_reads_back()
    {
        Quaternion facingRight = Rot.Euler(0, 90, 0);
        Frame[] frames =
        [
            new(new(10.25f, 2, -5.5f), facingRight, "1wt0qb"),
            new(new(10.251f, 2, -5.5f), facingRight, ""),
            new(new(-0.004f, 2, 120), facingRight, "-250xr2600yr9000zr-1ri"),
            new(new(-3, 2, 120), facingRight, ""),
        ];

        string text = GhostText.Write(frames);
        List<GhostFrameData> read = GhostText.Read(text);

        // X stands for one unchanged number and A for three, position before rotation. The first
        // frame is compared with zeros; 10.251 rounds to the 10.25 before it, which leaves AA.
        Assert.Equal("10.252.00-5.50X90.00X1wt0qb" + "AA" + "0.00X120.00A-250xr2600yr9000zr-1ri" + "-3.00XXA", text);
        Assert.Equal(frames.Select(frame => frame.animStateChangeString), read.Select(frame => frame.animStateChangesRaw));
        Assert.All(frames.Zip(read), pair => Assert.Equal(0, Vector3.Distance(pair.First.pos, pair.Second.pos), 0.005f));
        Assert.All(read, frame => Assert.Equal(0, Rot.Angle(facingRight, frame.rot), 0.01f));
        Assert.Equal(["xr -250", "yr 2600", "zr 9000", "ri -1"], read[2].animStateChanges.Select(e => $"{e.Key} {e.Value}"));
    }

    /// <summary>
    /// A frame cut short is dropped and those before it stay: AA1.00X gives one.
    /// </summary>
    [Theory]
    [InlineData("XXXXAAA", 2)]
    [InlineData("AA1.00X", 1)]
    [InlineData("1-2.00XXA99999999999qi", 1)]
    [InlineData("no tokens here!", 0)]
    public void Odd_and_damaged_texts_give_their_whole_frames(string text, int frames) =>
        Assert.Equal(frames, GhostText.Read(text).Count);
}
