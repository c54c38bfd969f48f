/*
 * Checks when adverts and banners are shown or refused, what their callbacks receive and what they
 * do to game time. Each test starts the service with its own settings through the base class,
 * calls Tarvex as the game would, and reads the overlay's panels and the clock.
 */
namespace Corvane.Toolkit.Tests;

public sealed class AdvertTests : PublisherTest
{
    /// <summary>
    /// Every callback's result in order, so a missing or doubled call shows as well as a wrong one.
    /// </summary>
    private readonly List<bool> answers = [];

    [Fact]
    public void A_rewarded_advert_stops_game_time_and_pays_only_when_watched()
    {
        Start();
        Tarvex.showRewarded("place", answers.Add);
        Seconds(2.9f);
        Assert.Equal((0f, true), (Clock.Time, Overlay.rewardedPanel.Active));
        // Closing at 2.9 seconds is too early to earn the reward; the second advert runs 4 seconds
        // and pays.
        Overlay.CloseAdvert();
        Assert.Equal([false], answers);

        Tarvex.showRewarded("place", answers.Add);
        Seconds(4);
        Assert.Equal([false, true], answers);
        Assert.Equal((1f, false), (Clock.TimeScale, Overlay.rewardedPanel.Active));
    }

    [Theory]
    [InlineData("""{"rewardedAvailable": false}""")]
    [InlineData("""{"readyAfterSeconds": -1, "interstitials": true}""")]
    public void Adverts_that_cannot_be_shown_are_refused_at_once(string settings)
    {
        Start(settings);
        Tarvex.showRewarded("place", answers.Add);

        Assert.Equal([false], answers);
        Assert.False(Tarvex.isRewardedAvailable("place"));
        Assert.False(Tarvex.showInterstitial("place", null));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void Interstitials_stay_off_unless_the_settings_switch_them_on()
    {
        Start();
        Seconds(1);
        Assert.False(Tarvex.showInterstitial("place", () => answers.Add(true)));
        Seconds(2);

        Assert.Empty(answers);
        Assert.Equal((3f, false), (Clock.Time, Overlay.interstitialPanel.Active));
        // The service is ready, so only the missing switch can have refused the interstitial.
        Assert.True(Tarvex.isRewardedAvailable("place"));
    }

    [Fact]
    public void An_interstitial_outlives_a_reload_and_leaves_the_new_scenes_time_scale()
    {
        Start("""{"interstitials": true}""");
        Scenes.Register("Next", () => []);
        // Time stands still before the advert opens. The new scene then sets the scale to 1, and
        // closing must leave that 1 instead of bringing back the old 0.
        Clock.TimeScale = 0;

        Assert.True(Tarvex.showInterstitial("first", () => answers.Add(true)));
        // Only one interstitial can be open; the refused one's callback is never called, as the
        // single answer below shows.
        Assert.False(Tarvex.showInterstitial("second", () => answers.Add(false)));
        Scenes.Load("Next");
        Clock.TimeScale = 1;
        Seconds(5);
        Assert.Equal((0f, true), (Clock.Time, Overlay.interstitialPanel.ActiveInHierarchy));

        Overlay.CloseAdvert();
        Assert.Equal([true], answers);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_banner_asked_for_early_follows_the_tuning_that_arrives(int enableBanner, bool shown)
    {
        Start("""{"readyAfterSeconds": 1}""", $$"""{"enableBanner": {{enableBanner}}}""");
        // The request comes a second before the tuning, so it must be remembered until
        // enableBanner is known.
        Tarvex.showBanner();
        Frames();
        Assert.False(Overlay.banner.Active);

        Seconds(1.1f);
        Assert.Equal(shown, Overlay.banner.Active);
    }
}
