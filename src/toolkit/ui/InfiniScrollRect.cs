namespace Corvane.Toolkit;

/// <summary>A row or column of widgets that is dragged, slides on, snaps one to its middle and can wrap around.</summary>
public partial class InfiniScrollRect : Control
{
    /// <summary>With a longer physics step than this the list is neither dragged nor slid.</summary>
    private const float LongestStep = 0.035f;
    private const float ResponseSpeed = 0.5f;

    /// <summary>The share of a spacing past the middle at which the list is pushed on to the next element.</summary>
    private const float TippingShare = 0.2f;
    private const float SpinLeadIn = 0.1f;

    /// <summary>The parent of the elements; by default this object.</summary>
    public Widget? elementHolder;
    public bool initByUser;
    public ScrollType scrollType;
    public bool loopAround = true;
    public float scrollDamping = 2;
    public float spacing = 100;
    public float restingThereshold = 50;

    /// <summary>List units to a canvas unit of dragging.</summary>
    public float scrollingSensitivity = 1;
    public float slidingFactor = 100;
    public bool moveToClosestElement = true;
    public float moveToClosestPower = 0.02f;
    public float moveToClosestDamping = 1;
    public float moveToNextPower = 1000;
    public Curve scrollingAnimCurve = Curves.CreateSmoothCurve(1);

    private readonly List<ListElement> listElements = [];
    private Vector2 origGrabPos;
    private Vector2 oldTouchPos;
    private float preGrabScrollValue;
    private float scrollingAnimOffset;
    private ListElement? closestElement;

    /// <summary>The axis along which the list runs.</summary>
    public enum ScrollType
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The position of the list's first element along the axis.</summary>
    public float scrollValue { get; private set; }

    /// <summary>In list units a second.</summary>
    public float scrollSpeed { get; private set; }

    public bool grabbed { get; private set; }

    public bool resting { get; private set; }

    public bool scrollingAnimation { get; private set; }

    public override bool KeepsDrags => true;

    public void Init()
    {
        if (listElements.Count == 0)
            BuildList();
    }

    public void BuildList()
    {
        listElements.Clear();
        foreach (SceneObject child in (elementHolder ?? Widget).Object.Children)
        {
            if (child.Get<Widget>() is { } rect)
                AddElement(rect);
        }
    }

    /// <summary>Appends an element in its place, so that the list can be jumped to it before the next step.</summary>
    public void AddElement(Widget newRect)
    {
        listElements.Add(new ListElement(newRect, listElements.Count));
        Place(listElements.Count - 1);
    }

    public void RemoveElement(SceneObject targetObject) => RemoveElement(GetElement(targetObject));

    public void RemoveElement(int targetIndex) => listElements.RemoveAt(targetIndex);

    public void RemoveElement(ListElement? targetElement) => listElements.RemoveAll(element => element == targetElement);

    /// <summary>Empties the list and destroys its objects.</summary>
    public void RemoveAllElements()
    {
        foreach (ListElement element in listElements)
            element.gameObject.OrNull()?.Destroy();
        listElements.Clear();
    }

    public ListElement? GetElementByBaseIndex(int targetIndex) => listElements.Find(element => element.baseIndex == targetIndex);

    public ListElement? GetElement(SceneObject targetObject) => listElements.Find(element => element.gameObject == targetObject);

    public ListElement? GetClosestElement()
    {
        ListElement? closest = null;
        foreach (ListElement element in listElements)
        {
            if (element.gameObject.Exists() && (closest is null || Math.Abs(Along(element)) < Math.Abs(Along(closest))))
                closest = element;
        }

        return closest;
    }

    public void JumpToElement(int targetIndex) => JumpToElement(GetElementByBaseIndex(targetIndex));

    /// <summary>Stops the list with that element in its middle.</summary>
    public void JumpToElement(ListElement? targetElement)
    {
        if (targetElement is null)
            return;

        scrollSpeed = 0;
        scrollValue -= Along(targetElement);

        // Placed at once, or a second jump or a look at the closest element before the next step would see the old places.
        for (int i = 0; i < listElements.Count; i++)
            Place(i);
    }

    /// <summary>Spins the list over a distance, ending on the element of that base index.</summary>
    public void ScrollToElement(int targetIndex, float spinDuration, float spinDistance, float delay)
    {
        if (!scrollingAnimation)
            Run(Spin(targetIndex, spinDuration, spinDistance, delay));
    }

    public void SpinList(float val) => scrollSpeed = val;

    /// <param name="grabPos">The pointer's position on the canvas.</param>
    public void Grab(Vector2 grabPos)
    {
        if (!Interactable || scrollingAnimation || grabbed)
            return;

        origGrabPos = grabPos;
        oldTouchPos = grabPos;
        scrollSpeed = 0;
        preGrabScrollValue = scrollValue;
        grabbed = true;
    }

    public void Release() => grabbed = false;

    protected override void OnPress() => Grab(Canvas.FromView(Input.PointerPosition));

    protected override void OnApplicationPause(bool paused) => scrollSpeed = 0;

    protected override void OnStart()
    {
        if (!initByUser)
            Init();
    }

    protected override void OnStep()
    {
        AdjustElements(useResponse: Math.Abs(scrollSpeed) > ResponseSpeed);
        Snap();
        if (!scrollingAnimation && Clock.Delta < LongestStep)
        {
            if (grabbed && Interactable)
                Drag();
            else
                Slide();
            if (!loopAround)
                scrollValue = Math.Clamp(scrollValue, Math.Min(spacing * (1 - listElements.Count), 0) - spacing / 2, spacing / 2);
        }

        closestElement = GetClosestElement();
        if (closestElement is null)
            return;

        bool offCenter = moveToClosestElement && closestElement.rectTransform.AnchoredPosition.Length() >= spacing / 2;
        resting = Math.Abs(scrollSpeed) < restingThereshold && !offCenter;
    }

    private float Along(Vector2 point) => scrollType == ScrollType.Horizontal ? point.X : point.Y;

    private float Along(ListElement element) => Along(element.rectTransform.AnchoredPosition);

    private void Drag()
    {
        Vector2 touchPos = Canvas.FromView(Input.PointerPosition);
        scrollValue = preGrabScrollValue + scrollingSensitivity * Along(touchPos - origGrabPos);
        scrollSpeed = Along(touchPos - oldTouchPos) * View.Aspect * Clock.Delta * slidingFactor;
        oldTouchPos = touchPos;
        if (!Input.PointerHeld)
            Release();
    }

    private void Slide()
    {
        scrollValue += scrollSpeed * Clock.Delta;
        scrollSpeed -= scrollSpeed * scrollDamping * Clock.Delta;
    }

    private void Snap()
    {
        if (!moveToClosestElement || scrollingAnimation || grabbed || closestElement?.gameObject.Exists() != true)
            return;

        float offset = Along(closestElement);
        float pull = Math.Max(0, spacing - Math.Abs(offset)) * moveToClosestPower;
        if (scrollSpeed * offset > 0 && Math.Abs(offset) > TippingShare * spacing)
            scrollSpeed += Math.Sign(offset) * moveToNextPower * Clock.Delta;
        else
            scrollSpeed *= 1 - moveToClosestDamping * Clock.Delta;
        scrollSpeed -= offset * pull * Clock.Delta;
    }

    private IEnumerable<Wait> Spin(int targetIndex, float spinDuration, float spinDistance, float delay)
    {
        yield return Wait.Seconds(SpinLeadIn);
        scrollingAnimation = true;
        scrollSpeed = 0;
        JumpToElement(targetIndex);
        scrollingAnimOffset = spinDistance;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        for (float t = 0; t < 1;)
        {
            t += Clock.StepLength / spinDuration;
            scrollingAnimOffset = Maths.Lerp(spinDistance, 0, scrollingAnimCurve.Evaluate(t));
            yield return Wait.Step;
        }

        scrollingAnimOffset = 0;
        scrollingAnimation = false;
    }

    /// <summary>A widget of the list; its base index is the place that it was added at.</summary>
    public sealed class ListElement(Widget rect, int index)
    {
        public Widget rectTransform { get; } = rect;

        public SceneObject gameObject { get; } = rect.Object;

        public int baseIndex { get; } = index;

        public Image? image { get; } = rect.Object.Get<Image>();

        public WidgetGroup? canvasGroup { get; } = rect.Object.Get<WidgetGroup>();
    }
}
