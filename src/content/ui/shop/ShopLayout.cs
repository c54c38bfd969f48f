/*
 * Puts the shop screen together and fills the fields through which ShopScreen and its helpers find
 * their parts. Build works from back to front, and the order matters: the tabs come before the
 * shelf that covers their lower ends, and the scroller comes before the pager that calls its snap
 * component. Pages, cells, model holders and page dots are made once, as templates under a hidden
 * area. Buttons made here are also gathered in shop.buttons.
 */
namespace Corvane.Content;

/// <summary>The shop, from the top down: the preview, the tabs, the shelf of pages, and what the page on show costs.</summary>
internal static class ShopLayout
{
    private const float PreviewY = 620;
    private const float TabsY = 108;
    private const float ShelfY = -392;
    private const float FooterY = -992;
    private const float ShelfWidth = 1020;
    private const float ShelfHeight = 840;
    private const float PageHeight = 700;
    private const float PagerY = 72;
    private const float DotSize = 32;

    /// <summary>
    /// The order here is the order in which the tabs are added to their row. Five tabs of 172 with
    /// gaps of 18 take 932 units, which fits the 1020 of the shelf.
    /// </summary>
    private static readonly ShopCategory[] Tabs =
        [ShopCategory.Character, ShopCategory.Hook, ShopCategory.Vehicle, ShopCategory.Glider, ShopCategory.WaterVehicle];

    /// <summary>
    /// The first layer changes between standing and hovering when the matching trigger fires. The
    /// second bounces the Pop area over it and returns to Rest, which has no clip. The paths name
    /// the areas nested in AddPreview; since the bounce scales Pop and the idle clips write to
    /// Motion, they do not disturb each other.
    /// </summary>
    private static AnimatorController PreviewMotion => field ??= new AnimatorController()
        .State("Idle", ModelShow.Standing("Pop/Motion"), fade: 0.2f)
        .State("Floating", ModelShow.Floating("Pop/Motion"), fade: 0.2f)
        .From("Idle", "Floating", When.Fired(AnimHash.FLOATING))
        .From("Floating", "Idle", When.Fired(AnimHash.IDLE))
        .Layer()
        .State("Rest")
        .On(AnimHash.POP, "Pop", Clip.Once(0.3f).Scale("Pop", (0, 0.75f), (0.55f, 1.07f), (1, 1)), then: "Rest");

    public static ShopScreen Build(Component screens, BoardGameScreen boardGameScreen)
    {
        ShopScreen shop = Ui.Screen<ShopScreen>(screens, GameScreen.GameScreenType.Shop);
        shop.boardGameScreen = boardGameScreen;
        shop.shopSkinContainer = Catalogue.Shop;
        shop.hookMechanicsData = Mechanics.GrapplingHook;
        shop.groundVehicleMechanicsData = Mechanics.GroundVehicle;
        shop.flyingVehicleMechanicsData = Mechanics.FlyingVehicle;
        shop.waterVehicleMechanicsData = Mechanics.WaterVehicle;
        shop.collectGemEvent = Events.GemsCredited;
        shop.onVehicleSkinChanged = Events.VehicleSkinChanged;
        shop.onGroundVehicleTypeChanged = Events.VehicleKindChanged;
        // The curve makes the sequence start slowly and finish fast: halfway through it has
        // reached 4 percent, at three quarters 30, and the last quarter covers the other 70.
        shop.shopItemUnlockController = shop.Object.Add(new ShopItemUnlockController
        {
            shopScreen = shop,
            sequenceCurve = Curve.Through((0, 0), (0.5f, 0.04f), (0.75f, 0.3f), (1, 1)),
        });

        Ui.Backdrop(shop, Color.Hex(0x3FB6FF), Color.Hex(0x5A3FE0));
        AddPreview(shop);
        shop.buttons.Add(Ui.IconButton(shop, "Back", Icons.Back, Tone.Blue, shop.BackButton).Docked(Anchor.TopLeft).Silent());
        Ui.GemCounter(shop).Docked(Anchor.TopRight);

        Widget tabs = Ui.Row(shop, 18).At(0, TabsY);
        shop.tabButtons = [.. Tabs.Select(category => Tab(shop, tabs, category))];

        Widget shelf = Ui.Panel(shop, ShelfWidth, ShelfHeight, radius: 44).At(0, ShelfY);
        AddScroller(shop, shelf);
        AddPager(shop, shelf);
        AddTemplates(shop);
        ShopFooterLayout.Build(shop).At(0, FooterY);
        return shop;
    }

    private static void AddPreview(ShopScreen shop)
    {
        const float Scale = 320;
        Widget preview = Ui.Area(shop, "Preview").At(0, PreviewY + 50);
        ModelShow.Light(preview, Scale);
        // The podium is a sibling of Pop, so it stays still when the model bounces. At a scale of
        // 320 a model two units high takes 640 canvas units.
        ModelShow.Podium(preview, Scale);
        shop.shopItemPreviewController = preview.Object.Add(new ShopItemPreviewController
        {
            shopScreen = shop,
            animator = preview.Animated(PreviewMotion),
            skinHolder = Holder(Ui.Area(Ui.Area(preview, "Pop"), "Motion"), Scale),
        });
    }

    private static ShopTabButton Tab(ShopScreen shop, Component row, ShopCategory category)
    {
        const float Width = 172;
        const float Height = 160;
        // The tab object is created first because the button's callback is its method; it is added
        // to the button's object once its fields are set.
        var tab = new ShopTabButton { category = category, iconContainer = ShopIcons.Container };
        GameButton button = Ui.BareButton(row, $"{category}Tab", tab.TabPressed, Width, Height).Silent();
        shop.buttons.Add(button);

        // The plates reach down behind the shelf, which hides their lower corners.
        Image inactive = Ui.Plate(button.Face(), Width, Height + 40, Tone.Purple, 36).At(0, -40);
        // Both plates end 140 units below the button's centre, but this one reaches 90 above it
        // and the inactive one 60, so the chosen tab stands 30 higher. The shelf's top edge is at
        // -392 + 420 = 28 and the plates end at 108 - 140 = -32, so 60 units are tucked behind it.
        Image active = Ui.Plate(button.Face(), Width, Height + 70, Tone.Amber, 36).At(0, -25);
        tab.inactiveContent = inactive.Object;
        tab.activeContent = active.Object;
        // The inactive icon comes first and the active one second. Both start without a sprite,
        // and the active one is larger.
        tab.icons = [Ui.Icon(inactive, null, 108).At(0, 32), Ui.Icon(active, null, 136).At(0, 32)];
        return button.Object.Add(tab);
    }

    private static void AddScroller(ShopScreen shop, Widget shelf)
    {
        // With 8 units above it and a height of 700, the scroller leaves 840 - 708 = 132 units of
        // the shelf for the pager.
        ScrollView view = Ui.Scroll(shelf, "Pages", ShelfWidth, PageHeight).Docked(Anchor.Top, 8);
        view.bounded = false;
        view.inertia = false;
        shop.scrollRect = view;
        shop.content = view.content.Object;
        // The snap component sits on the scroller's own object. AddPager takes its two page
        // methods as callbacks, so this must have run by then.
        shop.scrollSnapRect = view.Object.Add(new ScrollSnapRect { shopScreen = shop });
    }

    private static void AddPager(ShopScreen shop, Widget shelf)
    {
        shop.enabledColor = Color.White;
        shop.disabledColor = Color.White.WithAlpha(0.25f);
        // Arrow returns the icon and not the button, since the screen's field is for the image;
        // the button itself goes into shop.buttons. The side, -1 or 1, mirrors the arrows about
        // the dots.
        shop.leftArrowImage = Arrow("PreviousPage", Icons.ArrowLeft, shop.scrollSnapRect.PreviousScreen, -1);
        shop.rightArrowImage = Arrow("NextPage", Icons.ArrowRight, shop.scrollSnapRect.NextScreen, 1);
        shop.pagePointerContentGraphics = Ui.Well(shelf, DotSize + 56, DotSize + 32, Ui.Round)
            .At(Anchor.Bottom, 0, PagerY).Widget;
        shop.pagePointerContent = Ui.Area(shop.pagePointerContentGraphics, "Dots", DotSize, DotSize);

        Image Arrow(string name, Sprite icon, Action clicked, int side)
        {
            GameButton button = Ui.BlankButton(shelf, name, Tone.Blue, clicked, 170, 100).At(Anchor.Bottom, side * 388, PagerY);
            shop.buttons.Add(button);
            return Ui.Icon(button.Face(), icon, 72);
        }
    }

    private static void AddTemplates(ShopScreen shop)
    {
        // Templates live under a hidden area, so they can be complete and active objects without
        // being seen.
        Widget templates = Ui.Area(shop, "Templates").Hidden();
        shop.hiddenSkinHolder = Ui.Area(templates, "ParkedModels").Object;
        shop.shopSkinHolderTemplate = Holder(templates, ShopCellLayout.ModelScale);
        shop.shopItemTemplate = ShopCellLayout.Build(templates);

        Widget page = Ui.Area(templates, "Page", ShelfWidth, PageHeight);
        // Place centres two rows of three about the middle of the page, which suits up to six
        // slots. Index 6 would land at (0.5 - 2) * 336 = -504, outside a page that reaches only
        // 350 down.
        shop.tabContentTemplate = page.Object.Add(new ShopPageContent
        {
            rectTransform = page,
            itemPoints = [.. Enumerable.Range(0, InventoryItemCollection.SlotCount).Select(i => ShopCellLayout.Place(page, i))],
        });

        Widget dot = Ui.Box(templates, DotSize, DotSize, Tone.White.Lip, Ui.Round).Named("Dot").At(Anchor.Left, 0, 0).Widget;
        // With the pivot at the left edge, a dot's x position says where it begins, which fits its
        // left anchor.
        dot.Pivot = new Vector2(0, 0.5f);
        Image lit = Ui.Plate(dot, DotSize, DotSize, Tone.Amber);
        lit.Outline = 5;
        shop.pagePointerTemplate = dot.Object.Add(new ShopPagePointer { rectTransform = dot, activeContent = lit.Object });
    }

    /// <summary>
    /// The outer object carries the stage's scale and the inner Pose is the content transform, so a
    /// model can be posed without touching that scale. The preview and the cell template both use
    /// it, at 320 and 138.
    /// </summary>
    private static ShopSkinHolder Holder(Component parent, float scale)
    {
        Widget holder = Ui.Stage(parent, "Holder", scale);
        SceneObject pose = holder.Object.AddChild("Pose");
        return holder.Object.Add(new ShopSkinHolder { rectTransform = holder, contentTransform = pose });
    }
}
