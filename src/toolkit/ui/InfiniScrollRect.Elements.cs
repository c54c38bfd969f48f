namespace Corvane.Toolkit;

public partial class InfiniScrollRect
{
    /// <summary>The width of the window, about the middle, over which the curves of the elements' look run from 0 to 1.</summary>
    public float transformationDistance = 300;
    public TransformFeatures transforming = new();
    public ColoringFeatures coloring = new();

    /// <summary>Carried and not used.</summary>
    public bool mute;

    public float audioSpatialBlend;
    public Sounds sounds = new();
    public ScrollVibrations vibration = new();

    public void PlaySound(AudioClip clip)
    {
        if (sounds.audioSource is not { } source)
        {
            Audio.PlayClipAt(clip, Object.Position, spacBl: audioSpatialBlend, useTimeScale: true);
            return;
        }

        source.Clip = clip;
        source.Play();
    }

    /// <summary>Answers an element's wrapping from one end to the other.</summary>
    protected virtual void LoopResponse()
    {
        if (sounds.scroll is not null)
            PlaySound(sounds.scroll);
        if (vibration.onScroll > 0)
            Vibration.Impact(vibration.onScroll - 1);
    }

    private void AdjustElements(bool useResponse)
    {
        listElements.RemoveAll(element => !element.gameObject.Exists());
        float halfWidth = spacing * listElements.Count / 2;
        if (loopAround && halfWidth > 0)
        {
            while (PositionOf(listElements.Count - 1) > halfWidth)
                LoopForwards(useResponse);
            while (PositionOf(0) < -halfWidth)
                LoopBackwards(useResponse);
        }

        for (int i = 0; i < listElements.Count; i++)
            Place(i);
    }

    private void LoopForwards(bool useResponse) => Loop(listElements.Count - 1, 0, -spacing, useResponse);

    private void LoopBackwards(bool useResponse) => Loop(0, listElements.Count - 1, spacing, useResponse);

    /// <summary>Moves an element to the other end, and shifts the list so that all the others keep their places.</summary>
    private void Loop(int from, int to, float shift, bool useResponse)
    {
        ListElement element = listElements[from];
        listElements.RemoveAt(from);
        listElements.Insert(to, element);
        scrollValue += shift;
        preGrabScrollValue += shift;
        if (useResponse)
            LoopResponse();
    }

    private float PositionOf(int index) => spacing * index + scrollValue + scrollingAnimOffset;

    private void Place(int index)
    {
        ListElement element = listElements[index];
        bool horizontal = scrollType == ScrollType.Horizontal;
        float along = PositionOf(index);
        float t = along / transformationDistance + 0.5f;
        Vector2 old = element.rectTransform.AnchoredPosition;
        float across = horizontal ? old.Y : old.X;
        if (transforming.usePosition)
            across = transforming.positionCurve.Evaluate(t) * transforming.positionCurveHeight;
        if (!loopAround && horizontal)
            along = Math.Clamp(along, -spacing * (listElements.Count - index - 0.5f), spacing * (index + 0.5f));
        element.rectTransform.AnchoredPosition = horizontal ? new Vector2(along, across) : new Vector2(across, along);
        Dress(element, t);
    }

    private void Dress(ListElement element, float t)
    {
        if (transforming.useRotation)
        {
            float degrees = transforming.rotationCurve.Evaluate(t) * transforming.rotationCurveHeight;
            element.gameObject.Rotation = Rot.Euler(0, 0, degrees);
        }

        if (transforming.useScaling)
            element.gameObject.LocalScale = new Vector3(transforming.scalingCurve.Evaluate(t) * transforming.scalingCurveHeight);
        if (!coloring.colorElements)
            return;

        var color = Color.Lerp(coloring.farColor, coloring.centerColor, coloring.curve.Evaluate(t));
        if (coloring.coloringType == ColoringFeatures.ColorType.Image)
            element.image?.Color = color;
        else
            element.canvasGroup?.Alpha = color.A;
    }

    /// <summary>How an element is moved across the axis, turned and scaled by its distance from the middle.</summary>
    public sealed class TransformFeatures
    {
        public bool usePosition;
        public float positionCurveHeight = 100;
        public Curve positionCurve = Curve.Constant(0);
        public bool useRotation;
        public float rotationCurveHeight = 90;
        public Curve rotationCurve = Curve.Constant(0);
        public bool useScaling;
        public float scalingCurveHeight = 1;
        public Curve scalingCurve = Curve.Constant(1);
    }

    /// <summary>How an element is coloured or faded by its distance from the middle.</summary>
    public sealed class ColoringFeatures
    {
        public ColorType coloringType;
        public bool colorElements;
        public Color centerColor = Color.White;
        public Color farColor = Color.White.WithAlpha(0);
        public Curve curve = Curve.Constant(1);

        /// <summary>What on an element is tinted or faded.</summary>
        public enum ColorType
        {
            Image,
            CanvasGroup,
        }
    }

    /// <summary>The clip of a wrap, and the source that plays it; without one, a pooled sound does.</summary>
    public sealed class Sounds
    {
        public AudioSource? audioSource;
        public AudioClip? scroll;

        /// <summary>Carried and not played.</summary>
        public AudioClip? start, stop, grab, release;
    }

    /// <summary>The haptic of a wrap: 0 for none, else the impact's strength plus one.</summary>
    public sealed class ScrollVibrations
    {
        public int onScroll;
    }
}
