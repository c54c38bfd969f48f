/*
 * Decides whether recorded runs race in a level, and sets up their ghosts. OnCreate parses the
 * recordings, OnLevelGenerated picks the level's runs and a skin for each, and OnSkinsLoaded
 * spawns them through SpawnGhost, so the calls must come in that order. curLevelGhostsData is set
 * only when the level has runs, and usingGhosts and the later steps go by it. Ghosts that pass
 * SpawnGhost's checks enter curGhosts, the list that OnStep replays.
 */
using System.Text.Json;

namespace Corvane.Game;

/// <summary>Races recorded runs in place of the opponents, on the levels that have any.</summary>
public sealed partial class GhostManager : Component
{
    private const string PlainSkin = "StickmanSkin";
    private const float GhostHeight = 2;

    public static GhostManager instance = null!;

    /// <summary>Parsed once for the process.</summary>
    public static AllLevelGhostsData? allLevelGhostsData;

    /// <summary>Takes the place of <see cref="allLevelGhostsJson"/> when it is not empty.</summary>
    public string debugAllLevelGhostsJson = "";
    public AllLevelGhostsJson? allLevelGhostsJson;
    /// <summary>
    /// Frames of data that pass in a second at a replay speed of 1. It has to match the rate of the
    /// recordings, or the ghosts run too fast or too slow.
    /// </summary>
    public int ghostDataFps = 10;
    public GrappleRope ghostGrappleRopeTemplate = null!;
    public EnemyUIController ghostUIControllerTemplate = null!;
    public BlobShadow ghostShadowTemplate = null!;
    public RacePawns racePawns = null!;
    public string[] ghostPawnSkinAdresses = [PlainSkin];
    public TeamColor[] ghostTeamColors = [];
    public string[] ghostGliderSkinAddresses = ["DefaultGliderSkin"];
    public string[] ghostSkateSkinAddresses = ["DefaultSkateSkin"];
    public string[] ghostScooterSkinAddresses = ["DefaultScooterSkin"];
    public string[] ghostBicycleSkinAddresses = ["DefaultBicycleSkin"];
    public string[] ghostJetSkiSkinAddresses = ["DefaultJetSkiSkin"];

    /// <summary>
    /// One address for each run, at the run's index in the level's data.
    /// </summary>
    private readonly List<string> ghostSkinAddresses = [];
    private LevelGhostsData? curLevelGhostsData;
    /// <summary>
    /// Lets OnSkinsLoaded be called again without spawning a second set.
    /// </summary>
    private bool ghostsRequested;

    /// <summary>Codes by parameter hash.</summary>
    public Dictionary<int, string> animParamHashes { get; } = GhostCodes.Parameters.ToDictionary(p => p.Hash, p => p.Code);

    /// <summary>
    /// ToDictionary throws on a repeated key, so GhostCodes.Parameters may list no code twice, nor,
    /// for the dictionary above, a hash.
    /// </summary>
    public Dictionary<string, int> animParamHashesInverse { get; } = GhostCodes.Parameters.ToDictionary();

    /// <summary>Ghosts race in this level, and the opponents do not.</summary>
    public bool usingGhosts => curLevelGhostsData is not null;

    /// <summary>The ghosts that are being replayed.</summary>
    public List<Ghost> curGhosts { get; } = [];

    public int curGhostCount => curGhosts.Count;

    public int totalGhostsCount => curLevelGhostsData?.d.Length ?? 0;

    /// <summary>
    /// The result is null or holds at least one frame; either failure is logged.
    /// </summary>
    public static List<GhostFrameData>? ParseGhostData(string? ghostDataRaw)
    {
        if (string.IsNullOrWhiteSpace(ghostDataRaw))
            Log.Error("Ghost Data you are trying to parse is empty");
        else if (GhostText.Read(ghostDataRaw) is { Count: > 0 } frames)
            return frames;
        else
            Log.Error("Failed to parse ghost data");
        return null;
    }

    /// <summary>
    /// Runs are matched by level name, and the first entry wins. The result is also null when no
    /// recordings were read.
    /// </summary>
    public static LevelGhostsData? GetLevelGhostsData(Level? level) =>
        level is null ? null : allLevelGhostsData?.allLevelGhosts?.FirstOrDefault(entry => entry?.l == level.levelName);

    public void OnLevelGenerated()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        Level level = LevelGenerator.instance.currentLevelData;
        int levelIndex = Save.gameData.levelPack.currentLevel;
        if (config.ghostsEnabled != 1 || levelIndex < config.enemySpawnFromLevel || level.bonusLevel)
            return;

        if (GetLevelGhostsData(level) is not { } runs)
            return;

        // With no run there would be no last skin to end the loading, so such a level races opponents.
        if (runs.d is null or [])
        {
            Log.Error($"Ghost data not found for current level ({levelIndex})");
            return;
        }

        // Set before the loop, because totalGhostsCount reads it.
        curLevelGhostsData = runs;
        var skins = new Deck<string>(ghostPawnSkinAdresses);
        for (int i = 0; i < totalGhostsCount; i++)
        {
            // If the plain skin heads the list, ghosts wear it while there are colours to tell
            // them apart: with three colours and five runs, runs 0 to 2 do, and runs 3 and 4 draw
            // from the deck.
            bool differsByColor = ghostPawnSkinAdresses is [PlainSkin, ..] && i < ghostTeamColors.Length;
            string address = differsByColor ? PlainSkin : skins.Draw() ?? PlainSkin;
            ghostSkinAddresses.Add(address);
            racePawns.pawnAddressList.AddIfNotContains(address);
        }

        racePawns.enemiesAdded = true;
        racePawns.RefreshSkinLoading();
        PawnManager.instance.DisableAllEnemyGameObjects();
    }

    public void OnSkinsLoaded()
    {
        if (curLevelGhostsData is not { } runs || ghostsRequested)
            return;
        ghostsRequested = true;

        var colors = new Deck<TeamColor>(ghostTeamColors);
        for (int i = 0; i < totalGhostsCount; i++)
        {
            TeamColor? color = colors.Draw();
            // When SpawnAsset returns false, an empty arrival is reported in its place, so that
            // the last index still ends the loading.
            if (!AssetManager.instance.SpawnAsset(ghostSkinAddresses[i], Arrive, i))
                Arrive(null, i);

            void Arrive(SceneObject? skin, int index)
            {
                // A refused skin is destroyed here, since SpawnGhost leaves it to its caller.
                if (SpawnGhost(skin, color, runs.d[index]?.g) is null)
                    skin?.Destroy();
                // The last index ends the loading, whether or not its ghost could be spawned.
                if (index + 1 < totalGhostsCount)
                    return;
                AssetManager.instance.enemySkinsSpawned = true;
                AssetManager.instance.RefeshLoading();
            }
        }
    }

    public Ghost? SpawnGhost(SceneObject? ghostPawnSkinObj, TeamColor? ghostTeamColor, string? ghostDataRaw)
    {
        if (!ghostPawnSkinObj.Exists())
            return Refuse($"Ghost pawn skin  you are trying to spawn is null ({ghostPawnSkinObj})");
        // A ghost's curFrame starts at 1 and prevPos reads the frame before it, so frames 0 and 1
        // must exist. The checks come before the templates are copied, so a refusal leaves only
        // the skin to clean up.
        if (ParseGhostData(ghostDataRaw) is not { Count: >= 2 } frames)
            return Refuse("Failed to spawn - ghost data has less than 2 frames");
        ghostPawnSkinObj.Layer = Layers.Ghost;
        if (ghostPawnSkinObj.Get<PawnSkin>() is not { } skin)
            return Refuse("Failed to spawn - ghost pawn skin object has no pawn skin component");

        ghostPawnSkinObj.SetPose(frames[0].pos, frames[0].rot);
        if (ghostTeamColor is not null)
            skin.SetTeamColor(ghostTeamColor);

        // With a kinematic body and a trigger collider, the ghost is placed by its replay and
        // blocks nothing until EndGhost reverses both.
        var ghost = new Ghost(frames, skin)
        {
            rope = ghostGrappleRopeTemplate.Copy(),
            UIController = ghostUIControllerTemplate.Copy(frames[0].pos, Quaternion.Identity),
            body = ghostPawnSkinObj.Add(new Body { IsKinematic = true }),
            coll = ghostPawnSkinObj.Add(new CapsuleCollider { Height = GhostHeight, IsTrigger = true }),
        };
        skin.ghost = ghost;
        ghost.rope.pawnSkin = skin;
        ghost.rope.isGhostRope = true;
        ghost.rope.Hide();
        ghost.UIController.enemySkin = skin;
        ghostShadowTemplate.Copy(ghostPawnSkinObj);

        curGhosts.Add(ghost);
        racePawns.Add(ghost);
        return ghost;

        static Ghost? Refuse(string error)
        {
            Log.Error(error);
            return null;
        }
    }

    /// <summary>For the end of a race: no longer stepped, the ghosts would run on the spot or hang in the air.</summary>
    public void DisableAllGhosts()
    {
        // OnStep activates each running ghost again, so this lasts only once the game has left the
        // Gameplay state.
        foreach (Ghost ghost in curGhosts)
        {
            ghost.ghostTrans.SetActive(false);
            ghost.UIController.Object.SetActive(false);
            ghost.rope.Hide();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        if (Tarvex.gameConfig.ghostsEnabled == 1)
            allLevelGhostsData ??= ReadContainer();
    }

    private AllLevelGhostsData? ReadContainer()
    {
        try
        {
            if (debugAllLevelGhostsJson.Length > 0)
                return Json.Read<AllLevelGhostsData>(debugAllLevelGhostsJson);
            return allLevelGhostsJson is { compressedJsonSize: > 0 }
                ? Json.Read<AllLevelGhostsData>(allLevelGhostsJson.DecompressJson())
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Error($"The ghost recordings cannot be read: {exception.Message}");
            // An empty container, not null, keeps OnCreate's ??= from parsing the broken text
            // again for a later manager; no level finds runs in it, so the opponents race.
            return new AllLevelGhostsData();
        }
    }
}
