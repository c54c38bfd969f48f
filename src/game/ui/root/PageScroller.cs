namespace Corvane.Game;

/// <summary>Makes the scroll view on its object rest on whole pages: the children of the view's content.</summary>
/// <remarks>The view should be neither bounded nor slide on by itself.</remarks>
public abstract class PageScroller : Component, IDragListener
{
    public int startingPage;

    /// <summary>A drag counts as a swipe when it is quicker than this, in real seconds, and longer than the distance.</summary>
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10;

    /// <summary>For each page, the position of the content that shows it.</summary>
    private readonly List<Vector2> _pagePositions = [];
    private ScrollView _scrollRectComponent = null!;
    private int _fastSwipeThresholdMaxLimit;
    private bool _horizontal;
    private int _currentPage;
    private bool _lerp;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;

    /// <summary>A glide ends once it is nearer than this to its page, in canvas units.</summary>
    protected abstract float SnapDistance { get; }

    private Widget Container => _scrollRectComponent.content;

    /// <summary>Counts the pages, lays them out and shows the starting page. Pages added later are not seen.</summary>
    public void Initialize()
    {
        _scrollRectComponent = Object.Require<ScrollView>();
        if (_scrollRectComponent.horizontal == _scrollRectComponent.vertical)
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        _horizontal = _scrollRectComponent.horizontal || !_scrollRectComponent.vertical;
        SetPagePositions();
        SetPage(startingPage);
    }

    /// <summary>The page that is shown, or being glided to.</summary>
    public int GetCurrentPageIndex() => _currentPage;

    public int GetPageCount() => _pagePositions.Count;

    public void SetPage(int page) => GoTo(page, glide: false);

    public void LerpToPage(int page) => GoTo(page, glide: true);

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>Of two pages equally near, the earlier.</summary>
    public int GetNearestPage() => _pagePositions.Count == 0
        ? _currentPage
        : _pagePositions.Index().MinBy(page => Vector2.DistanceSquared(page.Item, Container.AnchoredPosition)).Index;

    public void OnBeginDrag()
    {
        _lerp = false;
        _dragging = false;
    }

    public void OnDrag()
    {
        if (_dragging)
            return;

        _dragging = true;
        _timeStamp = Clock.RealTime;
        _startPosition = Container.AnchoredPosition;
    }

    public void OnEndDrag()
    {
        Vector2 moved = Container.AnchoredPosition - _startPosition;
        float onward = _horizontal ? -moved.X : moved.Y;
        bool swipe = Clock.RealTime - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(onward) > fastSwipeThresholdDistance && Math.Abs(onward) < _fastSwipeThresholdMaxLimit;
        LerpToPage(swipe ? _currentPage + Math.Sign(onward) : GetNearestPage());
        _dragging = false;
    }

    /// <summary>The size that the content takes, given its size so far and the length of all pages together.</summary>
    protected abstract Vector2 ContentSize(Vector2 size, int length, bool horizontal);

    /// <summary>How far the first page of a row lies left of the content's middle.</summary>
    protected abstract int FirstPageOffset(int contentWidth, int pageWidth);

    /// <summary>Follows every jump and the start of every glide, also to the page that is current already.</summary>
    protected virtual void OnPageChosen(int page)
    {
    }

    protected override void OnUpdate()
    {
        if (!_lerp)
            return;

        Vector2 target = _pagePositions[_currentPage];
        float share = Maths.Clamp01(decelerationRate * Clock.Delta);
        Container.AnchoredPosition = Vector2.Lerp(Container.AnchoredPosition, target, share);
        if (Vector2.Distance(Container.AnchoredPosition, target) < SnapDistance)
            EndGlide();
    }

    // A scroller that is locked in the middle of a glide would otherwise stay between two pages.
    protected override void OnDisable()
    {
        if (_lerp)
            EndGlide();
    }

    private void EndGlide()
    {
        Container.AnchoredPosition = _pagePositions[_currentPage];
        _lerp = false;
        _scrollRectComponent.Velocity = Vector2.Zero;
    }

    private void GoTo(int page, bool glide)
    {
        if (_pagePositions.Count == 0)
            return;

        _currentPage = Math.Clamp(page, 0, _pagePositions.Count - 1);
        _lerp = glide;
        if (!glide)
            Container.AnchoredPosition = _pagePositions[_currentPage];
        OnPageChosen(_currentPage);
    }

    private void SetPagePositions()
    {
        Rect view = _scrollRectComponent.Widget.Rect;
        int pageSize = (int)(_horizontal ? view.Width : view.Height);
        int length = Container.Object.Children.Count * pageSize;
        _fastSwipeThresholdMaxLimit = pageSize;
        Container.Size = ContentSize(Container.Size, length, _horizontal);
        _pagePositions.Clear();
        foreach ((int i, SceneObject page) in Container.Object.Children.Index())
        {
            Vector2 place = _horizontal
                ? new Vector2(i * pageSize - FirstPageOffset((int)Container.Size.X, pageSize), 0)
                : new Vector2(0, length / 2 - pageSize / 2 - i * pageSize);
            page.Require<Widget>().AnchoredPosition = place;
            _pagePositions.Add(-place);
        }
    }
}
