using System.Text;
using System.Text.RegularExpressions;

namespace Corvane.Game;

/// <summary>
/// The text of one run: frames without separators, each a position, Euler angles and state entries. A number has exactly two
/// decimals, "X" keeps the previous frame's number and "A" keeps three; a state entry is an integer and one of
/// <see cref="GhostCodes"/>. So <c>10.252.00-5.50X90.00X1wt0qb</c> is a jump at (10.25, 2, -5.5), facing right.
/// </summary>
public static partial class GhostText
{
    private const int SlotsPerPart = 3;
    private const int SlotsPerFrame = 2 * SlotsPerPart;

    public static string Write(IEnumerable<GhostRecordingManager.GhostRecordingFrameData> frames)
    {
        var text = new StringBuilder();
        Vector3 position = default;
        Vector3 angles = default;
        foreach (GhostRecordingManager.GhostRecordingFrameData frame in frames)
        {
            WritePart(text, frame.pos, ref position);
            WritePart(text, frame.rot.ToEuler(), ref angles);
            text.Append(frame.animStateChangeString);
        }

        return text.ToString();
    }

    /// <summary>The complete frames of a text. What is no token is passed over.</summary>
    public static List<GhostFrameData> Read(string text)
    {
        List<GhostFrameData> frames = [];
        float[] slots = new float[SlotsPerFrame];
        int filled = 0;
        var state = new StringBuilder();
        OrderedDictionary<string, int> entries = [];

        foreach (ValueMatch match in Token().EnumerateMatches(text))
        {
            ReadOnlySpan<char> token = text.AsSpan(match.Index, match.Length);
            if (char.IsLower(token[^1]))
            {
                state.Append(token);
                entries[token[^2..].ToString()] = int.TryParse(token[..^2], out int value) ? value : 0;
                continue;
            }

            CompleteFullFrame();
            if (token is "A" or "X")
                filled = Math.Min(filled + (token is "A" ? SlotsPerPart : 1), SlotsPerFrame);
            else
                slots[filled++] = float.TryParse(token, out float number) && float.IsFinite(number) ? number : 0;
        }

        CompleteFullFrame();
        return frames;

        void CompleteFullFrame()
        {
            if (filled < SlotsPerFrame)
                return;
            Quaternion rotation = Rot.Euler(new Vector3(slots.AsSpan(SlotsPerPart)));
            frames.Add(new GhostFrameData(new Vector3(slots), rotation, state.ToString(), entries));
            (filled, entries) = (0, []);
            state.Clear();
        }
    }

    private static void WritePart(StringBuilder text, Vector3 value, ref Vector3 previous)
    {
        value = new Vector3(MathF.Round(value.X, 2), MathF.Round(value.Y, 2), MathF.Round(value.Z, 2));
        if (value == previous)
        {
            text.Append('A');
            return;
        }

        // Adding zero turns a negative zero into a plain one.
        for (int axis = 0; axis < SlotsPerPart; axis++)
            text.Append(value[axis] == previous[axis] ? "X" : (value[axis] + 0f).ToString("0.00"));
        previous = value;
    }

    [GeneratedRegex(@"[AX]|[-0-9]{0,40}\.[0-9]{2}|[-0-9]{1,40}[a-z]{2}")]
    private static partial Regex Token();
}
