namespace Corvane.Game.Tests;

public sealed class MechanicsUnlockTests
{
    [Theory]
    [InlineData(4, "Grappling hook", "swing")]
    [InlineData(10, "Wheels", "steer")]
    [InlineData(16, "Glider", "dive")]
    [InlineData(22, "Jet ski", "Swim")]
    public void A_new_mechanic_is_announced_once_before_the_menu(int level, string name, string hint) =>
        Isolated.Run(Races.On(Races.Flat, level), game =>
    {
        game.Tap("Accept");
        game.Until(() => game.Texts.Contains(name));
        Assert.Contains(game.Texts, text => text.Contains(hint));
        Assert.Empty(game.Buttons);

        game.Wait(2);
        Events.AssetsLoaded.Raise();
        game.StartRace();
        game.Wait(1.5f);
        Assert.True(GameUI.instance.inGameScreen.open);
        Assert.DoesNotContain(name, game.Texts);
    });
}
