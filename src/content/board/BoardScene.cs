/*
 * Builds the world side of the dice board and hands its parts to the facade. Build makes an
 * inactive container, which it does not switch on, and fills it through one helper for each part.
 * The field comes first, because rewards, pawn and table all take the tile data container that
 * AddField stores on the facade. The camera must precede the landscape, which is given the
 * camera's object as its viewer.
 */
namespace Corvane.Content;

/// <summary>Everything of the dice board that stands in the world.</summary>
internal static class BoardScene
{
    private const float PawnScale = 2.7f;
    private const float CameraPitch = 40;

    /// <summary>Over the middle of the zig-zag, and so far back that a tall view holds the table on either side of it.</summary>
    private static readonly Vector3 CameraOffset = new(BoardLandscape.Middle, 30, -23);

    /// <summary>
    /// Looks up a gem pack by its tier. ToDictionary throws on a repeated tier, so the catalogue
    /// may hold only one pack for each.
    /// </summary>
    private static BoardGameGemRewardContainer GemRewards { get; } =
        new() { gemRewards = Catalogue.GemPacks.ToDictionary(pack => pack.tier) };

    /// <summary>
    /// The empty path stands for the animated object itself. The pawn drops from 3 units up and
    /// lands at 0.7 of the clip, 0.28 s in, just after its size has peaked at 1.15.
    /// </summary>
    private static AnimatorController PawnMotion => field ??= AnimatorController.Playing(
        Clip.Once(0.4f).Scale("", (0, 0), (0.6f, 1.15f), (1, 1)).Move("", (0, 0, 3, 0), (0.7f, 0, 0, 0)));

    public static void Build(BoardGameFacade board)
    {
        SceneObject container = board.boardGameContainer = board.Object.AddChild(new SceneObject("Board") { Active = false });
        board.boardGameTheme = Themes.Board;
        AddField(board, container.AddChild("Field"));
        AddCamera(board, container);
        board.rewardGranController = Granting(container.AddChild("Granting"), board.fieldDataContainer);
        board.boardGamePawnFacade = Pawn(container.AddChild("Pawn"), board.fieldDataContainer);
        board.diceTableFacade = DiceTable.Build(container.AddChild("Table"), board.fieldDataContainer);
        board.boardGameTitle = Title(container.AddChild("Title"));
        BoardLandscape.Build(container.AddChild("Landscape"), board.boardGameCamera.Object);
    }

    private static void AddField(BoardGameFacade board, SceneObject root)
    {
        BoardGameFieldDataContainer tiles = board.fieldDataContainer = root.Add<BoardGameFieldDataContainer>();
        // The inactive parent keeps the models below it from showing while they serve as
        // templates.
        SceneObject templates = root.AddChild(new SceneObject("Templates") { Active = false });
        board.boardGameFieldAnimator = root.Add(new BoardGameFieldAnimator { fieldDataContainer = tiles });
        board.boardGameRewardGenerator = root.Add(new BoardGameRewardGenerator
        {
            fieldDataContainer = tiles,
            gemRewardContainer = GemRewards,
            templateContainer = templates,
            boardGameTokenSphere = BoardTile.TokenSphere(templates),
        });
        // Takes the reward generator from the facade, so it has to be made after it.
        board.boardGameFieldBuilder = root.Add(new BoardGameFieldBuilder
        {
            fieldDataContainer = tiles,
            boardGameRewardGenerator = board.boardGameRewardGenerator,
            fieldBlockTemplate = BoardTile.Build(root.AddChild("Tile")),
        });
    }

    private static void AddCamera(BoardGameFacade board, SceneObject container)
    {
        // The mover shifts the point, while the pitch sits on the child, so following never has to
        // deal with the tilt. Looking down 40 degrees from a height of 30, the middle of the view
        // meets height 0 about 35.8 ahead, or 12.8 beyond the point that the offset is counted
        // from.
        SceneObject point = container.AddChild("CameraPoint");
        board.boardGameCameraMover = point.Add(new BoardGameCameraMover { offset = CameraOffset, cameraTransform = point });
        SceneObject mount = point.AddChild("BoardCamera");
        mount.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        board.boardGameCamera = mount.Add(new VirtualCamera { FieldOfView = 62, FarPlane = 260, BlendSeconds = 0 });
    }

    private static BoardGameRewardGrantController Granting(SceneObject root, BoardGameFieldDataContainer tiles)
    {
        return root.Add(new BoardGameRewardGrantController
        {
            fieldDataContainer = tiles,
            gemTurnReward = BoardPopups.Turn(root),
            gemBlowEffect = Enlarged(Particles.GemBurst(), 3.5f),
            tokenBlowEffect = Enlarged(Particles.StarBurst(UiColors.Gold), 2),
        });

        GameEffect Enlarged(ParticleSystem effect, float scale)
        {
            // The bursts are enlarged here through their object's scale, to suit the size of the
            // board.
            effect.Object.LocalScale = new Vector3(scale);
            return effect.Under(root).AsStanding();
        }
    }

    private static BoardGamePawnFacade Pawn(SceneObject root, BoardGameFieldDataContainer tiles)
    {
        // A runner's origin is at its middle.
        SceneObject holder = root.AddChild("SkinHolder", Vec.Up * (PawnScale * PawnPhysics.STANDING_HEIGHT));
        holder.LocalScale = new Vector3(PawnScale);
        holder.Add(new Animator { controller = PawnMotion });
        BoardGamePawnGraphicsController graphics = root.Add(new BoardGamePawnGraphicsController { skinHolder = holder });
        BoardGamePawnMoveController mover = root.Add(
            new BoardGamePawnMoveController { pawnGraphics = graphics, fieldDataContainer = tiles, pawnTransform = root });
        return root.Add(new BoardGamePawnFacade { pawnMoveController = mover, pawnGraphicsController = graphics });
    }

    private static BoardGameTitle Title(SceneObject root)
    {
        SceneObject logo = root.AddChild("Logo");
        // The same pitch as the camera's makes the logo face the view squarely instead of lying
        // foreshortened.
        logo.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        SpriteRenderer sprite = logo.Add(new SpriteRenderer { Sprite = Logos.Dice, Width = 21 });
        var title = new BoardGameTitle { titleSprite = sprite, titleTransform = logo };
        // The handler is bound to this title, so the title has to exist before the listener does.
        title.listener = root.Add(new GameEventListener().On(Events.BoardScreenOpened, title.FadeOut));
        return root.Add(title);
    }
}
