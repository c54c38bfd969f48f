using System.Globalization;

namespace Corvane.Game;

/// <summary>The race place that floats over an opponent or a ghost while it is near the camera.</summary>
public sealed class EnemyUIController : Component
{
    /// <summary>The label is opaque up to this distance from the camera.</summary>
    public const float MIN_CANVAS_DISTANCE = 32;

    /// <summary>The label has faded away at this distance from the camera.</summary>
    public const float MAX_CANVAS_DISTANCE = 64;

    /// <summary>How far from the race's display, in canvas units, a label's middle keeps; about half its height.</summary>
    private const float DisplayMargin = 60;

    /// <summary>The skin to follow. An opponent's label finds its own.</summary>
    public PawnSkin? enemySkin;

    /// <summary>None for a ghost's label.</summary>
    public Enemy? enemy;

    /// <summary>The object that is shown, placed and scaled.</summary>
    public SceneObject racePlaceCanvas = null!;
    public WorldText racePlaceText = null!;
    public Renderer racePlacePointer = null!;

    /// <summary>Key of the text that shows a place as an ordinal.</summary>
    public string racePlaceKey = "";
    public Animator animator = null!;
    public bool displayText = true;

    /// <summary>Nearer the camera than this, the label shrinks so as not to cover the view.</summary>
    public float minDistanceFromCamera = 10;
    public float minRacePlaceSize = 0.2f;

    private Vector3 defaultRacePlaceSize;
    private bool appeared;
    private int prevRacePosition = -1;

    /// <summary>The skin whose body was last looked up, and that body, which fades near the camera.</summary>
    private PawnSkin? bodyOf;
    private JointedRenderer? body;

    public void SetRacePosition(int newPosition)
    {
        if (!displayText || enemy is { CheapMode: true } || newPosition == prevRacePosition)
            return;

        prevRacePosition = newPosition;
        string text = Tarvex.getLocalizedString(racePlaceKey, newPosition.ToString(CultureInfo.InvariantCulture));
        racePlaceText.Text = TarvexLocalizedTmpText.ReplaceSquareBrackets(newPosition, text);
    }

    protected override void OnStart() => defaultRacePlaceSize = racePlaceCanvas.LocalScale;

    protected override void OnLateUpdate()
    {
        if (!enemySkin.Exists() && enemy.Exists())
            enemySkin = enemy.graphics.currentPawnSkin;
        if (!enemySkin.Exists() || enemySkin.ghost is { knockedDown: true })
            return;

        SceneObject camera = CameraSystem.instance.CamTransform;
        Vector3 head = enemySkin.headCenterPoint.Position;
        float distance = Vector3.Distance(head, camera.Position);
        bool racing = GameStateManager.instance.currentGameState == GameStateManager.GameState.Gameplay;
        racePlaceCanvas.SetActive(racing && distance < MAX_CANVAS_DISTANCE);
        if (!racePlaceCanvas.Active)
            return;

        if (!appeared)
        {
            appeared = true;
            animator.SetTrigger(AnimHash.APPEAR);
        }

        // Measured to the head, where the label hangs, and along the view, as the picture shrinks things: a runner beside
        // the camera is some way off by the feet, but only a step ahead of it.
        float nearness = Vector3.Dot(head - camera.Position, camera.Forward) / minDistanceFromCamera;
        racePlaceCanvas.LocalScale = defaultRacePlaceSize * Maths.Lerp(minRacePlaceSize, 1, nearness);
        racePlaceCanvas.SetPose(head, camera.Rotation);

        float alpha = Maths.InverseLerp(MAX_CANVAS_DISTANCE, MIN_CANVAS_DISTANCE, distance) * BodyVisibility();
        racePlaceText.Color = racePlaceText.Color.SetA(alpha);
        racePlacePointer.OwnMaterial.Visibility = alpha;

        // A runner just behind the player carries its label high in the view, where the player's own place would lie over
        // it; there the label is left out, so that it neither shows through nor pushes others up out of its way.
        if (UnderDisplay())
            racePlaceCanvas.SetActive(false);
    }

    /// <summary>How much of the opponent under the label is drawn: one that gives way to the camera takes its label along.</summary>
    private float BodyVisibility()
    {
        if (enemy is null || !enemySkin.Exists())
            return 1;
        if (bodyOf != enemySkin)
            (bodyOf, body) = (enemySkin, enemySkin.Object.GetInChildren<JointedRenderer>());
        return body.Exists() ? body.Material.Visibility : 1;
    }

    private bool UnderDisplay()
    {
        Vector3 seen = CameraSystem.instance.camera.WorldToViewport(racePlaceText.Object.Position);
        return seen.Z > 0 && GameUI.instance.OrNull()?.inGameScreen.Covers(new Vector2(seen.X, seen.Y), DisplayMargin) == true;
    }
}
