using System.Runtime.InteropServices;

namespace Springtail.Engine.UI;

/// <summary>The root of a tree of elements. It covers the screen, and lays its tree out at the end of every frame.</summary>
public sealed partial class UICanvas : UIComponent
{
    static readonly List<UICanvas> shown = [];

    [NotCloned] readonly List<UIRect> elements = [];

    static UICanvas() => Statics.OnReset(shown.Clear);

    /// <summary>From the bottom one up.</summary>
    public static ReadOnlySpan<UICanvas> Shown => CollectionsMarshal.AsSpan(shown);

    public UIScaler Scaler { get; } = new();

    /// <summary>A canvas of a higher order lies on top.</summary>
    public int Order { get; init; }

    /// <summary>The camera whose view the canvas lies over, for those who turn its world into canvas points.</summary>
    public SceneCamera? Camera { get; set; }

    /// <summary>Pixels for each canvas unit.</summary>
    public float ScaleFactor => Transform.LocalScale.X;

    /// <summary>The elements that were active at the last layout, in drawing order.</summary>
    public ReadOnlySpan<UIRect> Elements => CollectionsMarshal.AsSpan(elements);

    /// <summary>For code that cannot wait until the frame's end for sizes and positions.</summary>
    public void LayOut()
    {
        CoverScreen();
        elements.Clear();
        Gather(Transform);
        for (var axis = 0; axis < 2; axis++)
        {
            for (var i = elements.Count - 1; i >= 0; i--)
                elements[i].Measure(axis);
            foreach (var element in elements)
                element.Arrange(axis);
        }
        foreach (var element in elements)
            element.Inherit(element == Rect ? null : element.Parent as UIRect ?? element.Owner.Parent!.GetInParents<UIRect>());
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in shown)
            Guard.Run(canvas, static canvas => canvas.LayOut());
    }

    protected override void OnEnable()
    {
        shown.Insert(shown.FindLastIndex(other => other.Order <= Order) + 1, this);
        Overlays.Add(this);
        CoverScreen();
    }

    protected override void OnDisable()
    {
        shown.Remove(this);
        Overlays.Remove(this);
    }

    void CoverScreen()
    {
        var scale = Scaler.ScaleFor(Screen.Size);
        Rect.LocalScale = new(scale);
        Rect.SizeDelta = Screen.Size / scale;
        Rect.AnchoredPosition = Screen.Size * Rect.Pivot;
    }

    void Gather(Transform node)
    {
        if (node is UIRect element)
        {
            element.Survey();
            elements.Add(element);
        }
        foreach (var child in node.Children)
        {
            if (child.Owner.ActiveSelf)
                Gather(child);
        }
    }
}
