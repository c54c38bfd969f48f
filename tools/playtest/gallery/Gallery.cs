namespace Corvane.Playtest;

/// <summary>
/// Takes a picture of everything that a player can see, a folder to each kind. Unlike a script it goes straight to its subjects:
/// it sets the level and opens screens itself.
/// </summary>
internal sealed partial class Gallery(GameRun game, string folder)
{
    /// <summary>A plain level, late enough for every mechanic to be unlocked.</summary>
    private const int LateLevel = 23;

    /// <summary>A level in each theme; the night is for bonus levels.</summary>
    private static readonly int[] ThemeLevels = [5, 12, 20, 29, BonusLevel];

    private readonly HashSet<string> taken = [];

    /// <summary>The largest counts of a race's pictures.</summary>
    public (int DrawCalls, int Triangles) Heaviest { get; private set; }

    public int Count => taken.Count;

    public void TakeAll()
    {
        TakeScreens();

        // A prize won among the screens is being worn by now.
        AssetManager.instance.GetSelectedPlayerSkin(forceDefault: true)!.UnlockItem();
        TakeThemes();
        TakePieces();
        TakeDetours();
        TakeGestures();
        TakeSkins();
    }

    private void Shot(string name)
    {
        if (!taken.Add(name))
            return;
        game.Shot(Path.Combine(folder, name + ".png"));
        if (StateReport.Screen == GameScreen.GameScreenType.GamePlay && game.Window is { } window)
            Heaviest = (Math.Max(Heaviest.DrawCalls, window.DrawCalls), Math.Max(Heaviest.Triangles, window.Triangles));
    }

    private void ShotAfter(float seconds, string name)
    {
        game.Wait(seconds);
        Shot(name);
    }

    /// <summary>Loads a level, with the pieces given in place of its own.</summary>
    private void Load(int level, string pieces = "")
    {
        game.Release();
        Save.gameData.levelPack.currentLevel = level;
        Tarvex.gameConfig.debugSingleLevel = pieces;
        Scenes.Load(GameContent.GameSceneName);
        game.Frame();
    }

    private void StartRace(int level, string pieces = "")
    {
        Load(level, pieces);
        game.Menu();
        game.Tap("Play");
    }

    private void TakeThemes()
    {
        foreach (int level in ThemeLevels)
        {
            Load(level);
            game.Menu();
            string name = $"themes/{EnvironmentManager.instance.curThemeData!.Name}";
            Shot($"{name}-0");
            game.Tap("Play");
            for (int i = 1; i <= 4; i++)
            {
                game.DriveFor(4.5f);
                Shot($"{name}-{i}");
            }
        }
    }

    private void TakeSkins()
    {
        Widget sheet = Ui.Root("Gallery", order: 500);
        Ui.Backdrop(sheet, Tone.Blue.Top, Tone.Blue.Lip);
        Label caption = Ui.Text(sheet, "", Ui.LargeText).At(Anchor.Top, 0, -120);
        SceneObject front = Ui.Stage(sheet, "Front", scale: 400).At(0, 470).Object;
        SceneObject back = Ui.Stage(sheet, "Back", scale: 400).At(0, -570).Object;
        back.LocalRotation = Rot.Euler(0, 180, 0);
        Scenes.Add(sheet.Object);

        AssetManager catalogue = AssetManager.instance;
        InventoryItem[] items =
        [
            .. catalogue.inventoryPawnSkins, .. catalogue.inventoryHookSkins,
            .. catalogue.inventoryVehicleSkins, .. catalogue.inventoryCoins,
        ];
        foreach (InventoryItem item in items)
        {
            caption.Text = item.name;
            ModelStand.On(front).Show(item.GetSkin(), item.shopPreviewOrientation, _ => { });
            ModelStand.On(back).Show(item.GetSkin(), item.shopPreviewOrientation, _ => { });
            ShotAfter(0.3f, $"skins/{item.name}");
        }
    }
}
