namespace Corvane.Content;

/// <summary>The scene shown at launch. It has the picture of the game scene's cover, so the two join without a seam.</summary>
internal static class LoadingSceneLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        Widget canvas = Ui.Root("Loading");
        (LoadingScreen screen, Image bar) = LoadingLayout.Build(canvas);
        TarvexUI consent = PublisherLayouts.Consent();
        canvas.Object.Add(new LoadingScene
        {
            loadingBar = bar,
            loadingScreen = screen,
            simpleLoading = Variables.SimpleLoading,
            tarvexUI = consent,
            gdprHost = canvas.Object.AddChild("ConsentHost"),
        });
        return [canvas.Object, consent.Object];
    }
}
