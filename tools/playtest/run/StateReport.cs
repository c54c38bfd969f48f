/*
 * Turns the live game into a JSON object, and tests one value of such an object against a text.
 * Take reads the game's managers, save and widgets anew at each call, with Describe adding the
 * player's part, and nothing is kept in between. Matches works on the object alone, which lets
 * GameRun.Until test a fresh state between frames.
 */
using System.Text.Json.Nodes;

namespace Corvane.Playtest;

/// <summary>The game's state as scripts see it. Outside scripts rely on these keys.</summary>
internal static class StateReport
{
    /// <summary>The screen in front. The unlock screen opens over the others without becoming the current one.</summary>
    public static GameScreen.GameScreenType? Screen => GameUI.instance.OrNull() is { } ui
        ? (ui.mechanicsUnlockScreen.open ? ui.mechanicsUnlockScreen : ui.currentGameScreen)?.type
        : null;

    /// <summary>
    /// A manager or player that does not exist gives null, or 0 for the two counts, so opponents at
    /// 0 does not tell a race without rivals from no race at all.
    /// </summary>
    public static JsonObject Take() => new()
    {
        ["time"] = Rounded(Clock.Time),
        ["timeScale"] = Rounded(Clock.TimeScale),
        ["scene"] = Scenes.Current,
        ["gameState"] = GameStateManager.instance.OrNull()?.currentGameState.ToString(),
        ["screen"] = Screen?.ToString(),
        ["level"] = Save.gameData.levelPack.currentLevel,
        ["theme"] = EnvironmentManager.instance.OrNull()?.curThemeData?.Name,
        ["gems"] = Save.gameData.GetCurrency(Save.CurrencyType.Basic),
        ["place"] = Variables.PlayerRacePosition.Value,
        ["opponents"] = PawnManager.instance.OrNull()?.Enemies.Count ?? 0,
        ["ghosts"] = GhostManager.instance.OrNull()?.curGhostCount ?? 0,
        ["player"] = Player.instance.OrNull() is { } player ? Describe(player) : null,
        ["texts"] = ListOf(WidgetTree.ReadableTexts()),
        ["buttons"] = ListOf(WidgetTree.PressableButtons().Select(button => button.Name)),
    };

    public static bool Matches(JsonObject state, string dottedKey, string value)
    {
        JsonNode? node = state;
        foreach (string key in dottedKey.Split('.'))
        {
            // A name that an object lacks throws, so a misspelt key fails at once and does not use
            // up the patience of a wait. An index past the end of a list gives null, and null
            // stays null for the rest of the path: without a player, player.rolling ends as null.
            node = node switch
            {
                JsonObject members when members.ContainsKey(key) => members[key],
                JsonArray items when int.TryParse(key, out int index) => items.ElementAtOrDefault(index),
                null => null,
                _ => throw new FormatException($"The state has no key '{dottedKey}'."),
            };
        }

        // One equal item is enough for a list, so an empty list matches nothing, not even the word
        // null.
        return node is JsonArray list ? list.Any(Equal) : Equal(node);

        // Null compares as the word null, so a script can wait for something to be gone.
        bool Equal(JsonNode? found) => string.Equals(found?.ToString() ?? "null", value, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The marked text gives the grab point's distance along Z from its own piece: a point at 112
    /// on a piece at 100 reads "at 12".
    /// </summary>
    private static JsonObject Describe(Player player) => new()
    {
        ["position"] = ListOf(player.Object.Position),
        ["velocity"] = ListOf(player.physics.rigidbody.Velocity),
        ["physicsState"] = player.physics.physicsStateType.ToString(),
        ["yawTarget"] = Rounded(player.physics.yawTarget),
        ["pathPosition"] = Rounded(player.physics.pathPosition),
        ["swinging"] = player.physics.swingingSystem.swinging,
        ["ropeLength"] = Rounded(player.physics.swingingSystem.ropeLength),
        ["vehicle"] = player.mountableSystem.currentMountable.OrNull()?.mountableType.ToString(),
        ["marked"] = player.grabPointIndicatorEnabled && player.previousGrabPoint is { pattern: { } piece } point
            ? $"{piece.Object.Name} at {point.Object.Position.Z - piece.Object.Position.Z:0}"
            : null,
        ["touching"] = player.controls.touching,
        ["knocked"] = player.physics.shocked || player.physics.flailing,
        ["rolling"] = player.physics.rolling,
        ["sliding"] = player.physics.sliding,
    };

    // JSON has no numbers that are not finite, and a report is most wanted when they occur.
    private static JsonNode Rounded(float value) => float.IsFinite(value) ? Math.Round(value, 4) : value.ToString();

    private static JsonArray ListOf(Vector3 vector) => [Rounded(vector.X), Rounded(vector.Y), Rounded(vector.Z)];

    private static JsonArray ListOf(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];
}
