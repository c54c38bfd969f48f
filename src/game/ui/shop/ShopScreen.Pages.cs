/*
 * Lays the pages of all the shop's tabs in one scroller and keeps three sets of widgets on the
 * page in view and its neighbours. Initialize runs once, from Open, and builds tabs, pages, dots
 * and widgets before SetCategory turns the scroller. RefreshCategory takes an overall page index,
 * works out the tab from it, and goes through RefreshTabs to the dots, the price and the widgets.
 * _shopTabs follows the order of tabButtons, and _pages that of pageIndex, so none of them may be
 * reordered once built.
 */
namespace Corvane.Game;

public sealed partial class ShopScreen
{
    /// <summary>Between two page dots.</summary>
    public const float GAP_BETWEEN_ELEMENTS = 25;

    public ShopSkinContainer shopSkinContainer = null!;

    /// <summary>Their order is that of the pages.</summary>
    public List<ShopTabButton> tabButtons = [];

    /// <summary>The scroller's content. It must hold nothing but pages, so the templates stand elsewhere.</summary>
    public SceneObject content = null!;
    public Widget pagePointerContent = null!;
    public Widget pagePointerContentGraphics = null!;
    public Image leftArrowImage = null!;
    public Image rightArrowImage = null!;
    public Color enabledColor;
    public Color disabledColor;
    public ShopPageContent tabContentTemplate = null!;
    public ShopItem shopItemTemplate = null!;
    public ShopPagePointer pagePointerTemplate = null!;

    // Three sets of widgets serve every page: they move to the page on show and to its neighbours.
    private readonly List<ShopItem> _currentTabItems = [];
    private readonly List<ShopItem> _previousTabItems = [];
    private readonly List<ShopItem> _nextTabItems = [];
    private readonly List<ShopPagePointer> _pagePointers = [];
    /// <summary>
    /// One entry for each tab button, in the same order, so _currentTabIndex fits both lists.
    /// </summary>
    private readonly List<ShopTab> _shopTabs = [];

    /// <summary>The pages of all tabs, by their overall index.</summary>
    private readonly List<ShopTabPage> _pages = [];
    private int _currentTabIndex;
    private int _currentPageIndex;

    /// <summary>The place of the page on show within its tab.</summary>
    private int _currentInternalPageIndex;
    private bool _initialized;
    private float _initialPagePointerContentWidth;
    private float _initialPagePointerContentGraphicsWidth;

    private ShopTabPage CurrentPage => _pages[_currentPageIndex];

    private IEnumerable<ShopItem> AllWidgets => _currentTabItems.Concat(_previousTabItems).Concat(_nextTabItems);

    /// <summary>Jumps to a page by its overall index; a negative one stands for the category's first page.</summary>
    public void SetCategory(ShopCategory tabCategory, int pageIndex)
    {
        CurrentTabCategory = tabCategory;
        scrollSnapRect.SetPage(pageIndex < 0 ? PagesOf(tabCategory)[0].pageIndex : pageIndex);
    }

    /// <summary>Brings the tab, the dots, the widgets, the price and the preview in line with the scroller's page.</summary>
    public void RefreshCategory(int overallPageIndex)
    {
        // The index goes first, since CurrentPage reads it, and the category before RefreshTabs,
        // since the tab buttons compare themselves with it.
        _currentPageIndex = overallPageIndex;
        CurrentTabCategory = _shopTabs.First(tab => tab.Pages.Contains(CurrentPage)).Category;
        RefreshTabs();
        leftArrowImage.Color = overallPageIndex > 0 ? enabledColor : disabledColor;
        rightArrowImage.Color = overallPageIndex < _pages.Count - 1 ? enabledColor : disabledColor;
        shopItemPreviewController.SetPreviewSkin(CurrentTabCategory);
    }

    /// <summary>Refreshes the widgets of the page on show, and then either those of its neighbours or the preview.</summary>
    public void RefreshItems(bool refreshAll)
    {
        foreach (ShopItem widget in (refreshAll ? AllWidgets : _currentTabItems).Where(widget => widget.Object.Active))
            widget.Refresh();
        // When RefreshTabs asks for all widgets, RefreshCategory sets the preview itself
        // afterwards.
        if (!refreshAll)
            shopItemPreviewController.SetPreviewSkin(CurrentTabCategory);
    }

    private void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        _initialPagePointerContentWidth = pagePointerContent.Size.X;
        _initialPagePointerContentGraphicsWidth = pagePointerContentGraphics.Size.X;
        tabButtons.ForEach(AddTab);
        // The dots are shared by the tabs, so the longest tab sets their number: tabs of 3, 2 and
        // 5 pages make 5 dots.
        for (int i = _shopTabs.Max(tab => tab.Pages.Count); i > 0; i--)
            _pagePointers.Add(pagePointerTemplate.Copy(pagePointerContent.Object));

        foreach (List<ShopItem> widgets in new[] { _currentTabItems, _previousTabItems, _nextTabItems })
        {
            // The copies start under the page template and stay hidden with it until
            // SetItemsToPage moves them to a page.
            while (widgets.Count < InventoryItemCollection.SlotCount)
                widgets.AddReturn(shopItemTemplate.Copy(tabContentTemplate.Object)).ShopScreen = this;
        }

        ObjectExt.SetActive(false, pagePointerTemplate.Object, tabContentTemplate.Object, shopItemTemplate.Object);
        scrollSnapRect.Initialize();
    }

    private void AddTab(ShopTabButton button)
    {
        button.shopScreen = this;
        ShopTab tab = _shopTabs.AddReturn(new ShopTab());
        tab.Initialize(button.category, shopSkinContainer.CollectionsOf(button.category), this);
        foreach (ShopTabPage page in tab.Pages)
        {
            // The count before adding is the overall index: with tabs of 3 and 2 pages, the second
            // tab gets 3 and 4.
            page.pageIndex = _pages.Count;
            page.PageContent = tabContentTemplate.Copy(content);
            page.PageContent.Object.Name = $"{tab.Category}_{page.pageIndex}";
            page.PageContent.Object.SetActive(true);
            _pages.Add(page);
        }
    }

    private List<ShopTabPage> PagesOf(ShopCategory category) => _shopTabs.Find(tab => tab.Category == category)?.Pages ?? [];

    /// <summary>The first page with something left to buy, or else the one with the worn item.</summary>
    private int GetInitialPageIndex()
    {
        List<ShopTabPage> pages = PagesOf(initialShopCategory);
        ShopTabPage? initial = pages.Find(page => page.representingCollection.HasItemsForSale)
            ?? pages.Find(page => page.itemDataList.Exists(item => item.IsItemSelected()));
        return initial?.pageIndex ?? 0;
    }

    private void RefreshTabs()
    {
        for (int i = 0; i < tabButtons.Count; i++)
        {
            // The loop has no early exit, so that the tab left behind also drops its active look.
            if (tabButtons[i].Refresh())
                _currentTabIndex = i;
        }

        UpdateItemPreviewAnimation();
        // Needs the new _currentTabIndex, as RefreshPages does; further down, the widgets must
        // have their items before RefreshItems goes over them.
        UpdatePagePointerCount();
        RefreshPages();
        RefreshShopItemLocation();
        RefreshItems(true);
    }

    private void UpdatePagePointerCount()
    {
        int count = _shopTabs[_currentTabIndex].Pages.Count;
        // The last dot has no gap after it: with dots 15 wide the pitch is 40, and three take 3 *
        // 40 - 25 = 95.
        float pitch = pagePointerTemplate.RectTransform.Size.X + GAP_BETWEEN_ELEMENTS;
        float width = count * pitch - GAP_BETWEEN_ELEMENTS;
        pagePointerContent.Size = pagePointerContent.Size with { X = width };
        // Growth is measured from the first widths and not from the present ones, so repeated
        // calls do not add up. If the row began at 80, a width of 95 makes the graphics 15 wider
        // than they began.
        if (width - _initialPagePointerContentWidth is > 0 and var growth)
        {
            pagePointerContentGraphics.Size =
                pagePointerContentGraphics.Size with { X = _initialPagePointerContentGraphicsWidth + growth };
        }

        for (int i = 0; i < _pagePointers.Count; i++)
        {
            _pagePointers[i].Object.SetActive(i < count);
            _pagePointers[i].RectTransform.AnchoredPosition = new Vector2(i * pitch, 0);
        }
    }

    private void RefreshPages()
    {
        if (_shopTabs[_currentTabIndex].Pages.IndexOf(CurrentPage) is >= 0 and var placeInTab)
            _currentInternalPageIndex = placeInTab;
        for (int i = 0; i < _pagePointers.Count; i++)
            _pagePointers[i].Refresh(i == _currentInternalPageIndex);
        RefreshCost();
        RefreshButtonContent();
    }

    private void RefreshShopItemLocation()
    {
        // All sets are emptied before any is filled, because a page changes sets as the scroller
        // turns: going from page 2 to 3, page 3 passes from the next set to the current one.
        foreach (ShopItem widget in AllWidgets)
            widget.ClearItem();
        int page = scrollSnapRect.GetCurrentPageIndex();
        SetItemsToPage(_currentTabItems, page);
        // An index of -1 stands for no neighbour, before the first page here and after the last
        // one below.
        SetItemsToPage(_previousTabItems, page > 0 ? page - 1 : -1);
        SetItemsToPage(_nextTabItems, page < scrollSnapRect.GetPageCount() - 1 ? page + 1 : -1);
    }

    /// <summary>Switches the widgets off when there is no such page.</summary>
    private void SetItemsToPage(List<ShopItem> widgets, int pageIndex)
    {
        ShopTabPage? page = _pages.ElementAtOrDefault(pageIndex);
        foreach ((int i, ShopItem widget) in widgets.Index())
        {
            widget.Object.SetActive(page is not null);
            if (page is null)
                continue;

            widget.Object.SetParent(page.PageContent.Object, keepWorldPose: false);
            // A page's content needs a point for each widget of the set, even where the page has
            // fewer items.
            widget.RectTransform.AnchoredPosition = page.PageContent.itemPoints[i].AnchoredPosition;
            widget.Object.Name = page.itemDataList.ElementAtOrDefault(i)?.name ?? shopItemTemplate.Object.Name;
            // On a page of 4 items, widgets from index 4 on stay active but empty, as
            // RefreshShopItemLocation cleared them beforehand.
            if (i < page.itemDataList.Count)
                widget.SetItem(page.itemDataList[i], page.itemHolderList[i]);
        }
    }
}
