/*
 * Checks that QualityGovernor keeps its quality through bursts of 20 slow frames in every 100, yet
 * lowers the world scale after 1000 frames of 0.06 seconds in a row.
 */
namespace Corvane.Desktop.Tests;

public sealed class QualityGovernorTests
{
    [Fact]
    public void Quality_drops_for_lasting_slowness_but_not_for_hitches()
    {
        var governor = new QualityGovernor();
        Quality best = governor.Current;
        for (int frame = 0; frame < 1000; frame++)
            governor.Record(frame % 100 < 20 ? 0.5 : 0.016);
        Assert.Equal(best, governor.Current);

        for (int frame = 0; frame < 1000; frame++)
            governor.Record(0.06);
        Assert.InRange(governor.Current.WorldScale, 0.5f, 0.9f);
    }
}
