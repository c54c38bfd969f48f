namespace Corvane.Game;

/// <summary>The register of one race: who takes part, which skins they need, and who is ahead.</summary>
public sealed class RacePawns : DataAsset
{
    /// <summary>The standings: an entry for each racer and ghost, leader first once refreshed.</summary>
    private readonly List<Standing> pawnSkinList = [];

    public List<Pawn> pawnList { get; } = [];

    public List<Ghost> ghostList { get; } = [];

    /// <summary>The skin addresses to load for the race, each once.</summary>
    public List<string> pawnAddressList { get; } = [];

    public bool playerAdded { get; set; }

    public bool enemiesAdded { get; set; }

    /// <summary>Freezes the standings.</summary>
    public bool playerReachedFinish { get; set; }

    /// <summary>How many racers and ghosts are ranked.</summary>
    public int pawnSkinListCount => pawnSkinList.Count;

    public void Clear()
    {
        pawnList.Clear();
        ghostList.Clear();
        pawnAddressList.Clear();
        pawnSkinList.Clear();
        playerAdded = false;
        enemiesAdded = false;
    }

    public void Add(Pawn pawn)
    {
        pawnList.Add(pawn);
        pawnSkinList.Add(new Standing(pawn, null, pawnSkinList.Count));
    }

    public void Add(Ghost ghost)
    {
        ghostList.Add(ghost);
        pawnSkinList.Add(new Standing(null, ghost, pawnSkinList.Count));
    }

    /// <summary>Asks for the skins of everyone registered so far.</summary>
    public void RefreshSkinLoading()
    {
        foreach (Pawn pawn in pawnList)
        {
            if (pawn.graphics.currentPawnSkinAddress is { Length: > 0 } address)
                pawnAddressList.AddIfNotContains(address);
        }

        AssetManager.instance.LoadSkins(pawnAddressList);
    }

    /// <summary>Hands out the places by path position. Of racers that are level, the one registered first leads.</summary>
    public void Refresh()
    {
        if (playerReachedFinish)
            return;

        foreach (Standing standing in pawnSkinList)
            standing.Measure();
        pawnSkinList.Sort(static (a, b) => (b.PathPosition, a.Order).CompareTo((a.PathPosition, b.Order)));
        for (int i = 0; i < pawnSkinList.Count; i++)
            pawnSkinList[i].Award(i + 1);
    }

    /// <summary>The entry of a racer or of a ghost.</summary>
    private sealed class Standing(Pawn? pawn, Ghost? ghost, int order)
    {
        private const int GhostSearchSegments = 2;

        public int Order => order;

        public float PathPosition { get; private set; }

        public void Measure()
        {
            if (pawn is not null)
            {
                PathPosition = pawn.physics.pathPosition;
            }
            else if (ghost is not null && ghost.ghostTrans.Exists())
            {
                // Over the next segment as well: a ghost is measured only once a refresh, and one that has run on past the end
                // of its segment since then would be held at that end, behind where it is, until the next.
                Vector3 point = ghost.ghostTrans.Position with { Y = 0 };
                ghost.pathPos = LevelPath.instance.FindClosestPathPosition(point, (int)MathF.Floor(ghost.pathPos), GhostSearchSegments, 1);
                PathPosition = ghost.pathPos;
            }
        }

        public void Award(int place)
        {
            pawn?.raceSystem.SetRacePosition(place);
            if (ghost is not null)
            {
                ghost.UIController.OrNull()?.SetRacePosition(place);
                ghost.racePosition = place;
            }
        }
    }
}
