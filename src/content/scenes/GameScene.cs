namespace Corvane.Content;

/// <summary>
/// The scene in which every level is played. Each feature adds its objects in a file of its own; the components that other
/// features or the bindings refer to are fields, made up front so that the order of building does not matter.
/// </summary>
internal sealed partial class GameScene
{
    private readonly List<SceneObject> roots = [];

    /// <summary>The scene's roots in order of creation. The core comes first: it loads the saves that the rest reads.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new GameScene();
        scene.AddBindings();
        scene.AddCore();
        scene.AddSound();
        scene.AddRoot(Effects.Pool());
        scene.AddCameras();
        scene.AddCourse();
        scene.AddPlayer();
        scene.AddOpponents();
        scene.AddGhosts();
        scene.AddBoardGame();
        scene.AddScreens();
        scene.AddDeveloperTools();
        return scene.roots;
    }

    private SceneObject AddRoot(string name) => AddRoot(new SceneObject(name));

    private SceneObject AddRoot(SceneObject root)
    {
        roots.Add(root);
        return root;
    }
}
