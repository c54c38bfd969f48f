/*
 * Checks that calls are logged only between consent and its withdrawal, and that the log file
 * stays within its size limit. Both tests call Tarvex and then read the file back through Lines.
 */
using System.Text.Json.Nodes;

namespace Corvane.Toolkit.Tests;

public sealed class AnalyticsTests : PublisherTest
{
    /// <summary>
    /// Parses each line by itself, so a line cut in half by trimming would throw here.
    /// </summary>
    private static List<JsonNode> Lines =>
        [.. File.ReadLines(Storage.PathOf(AnalyticsLog.FileName)).Select(line => JsonNode.Parse(line)!)];

    [Fact]
    public void Only_what_happens_under_consent_is_logged()
    {
        Start();
        Tarvex.trackLevelStarted(1);
        Assert.False(Storage.Exists(AnalyticsLog.FileName));

        Consent.Answer(granted: true);
        // The line break in the text must be escaped, or one call would take up two lines.
        Tarvex.trackEvent("chunk_started", 2, 0, "two\nlines");
        Tarvex.showInterstitial("declined", null);
        Tarvex.revokeGdprConsent();
        Tarvex.trackLevelFailed(2, 0);

        Assert.Equal(
            ["""trackEvent ["chunk_started",2,0,"two\nlines"]""", """showInterstitial ["declined"]"""],
            Lines.Select(line => $"{line["call"]} {line["args"]!.ToJsonString()}"));
        Assert.True(Consent.IsAnswered);
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_its_newest_whole_lines()
    {
        Start();
        Consent.Answer(granted: true);
        for (int i = 0; i < 40; i++)
        {
            Tarvex.trackEvent("big", i, 0, new string('x', 100_000));
            Assert.InRange(new FileInfo(Storage.PathOf(AnalyticsLog.FileName)).Length, 1, AnalyticsLog.MaxBytes);
        }

        int[] kept = [.. Lines.Select(line => (int)line["args"]![1]!)];
        // The numbers must run unbroken up to 39: five kept lines would be 35 to 39.
        Assert.Equal(Enumerable.Range(40 - kept.Length, kept.Length), kept);
        Assert.True(kept.Length >= 4);
    }
}
