namespace Springtail.Content.Screens;

/// <summary>What every screen is built from. Each builder answers a detached object, so a screen is one expression.</summary>
public static partial class Kit
{
    public static SceneObject Element(string name) => new(name, new UIRect());

    public static SceneObject Row(params SceneObject[] children) =>
        Element("Row").With(new UIStack { Spacing = Theme.Gap }).With(children);

    public static SceneObject Column(params SceneObject[] children) =>
        Element("Column").With(new UIStack { Vertical = true, Stretches = true, Spacing = Theme.Gap }).With(children);

    public static SceneObject Pile(params SceneObject[] children) => Element("Pile").With(new UIPile()).With(children);

    /// <summary>As many columns as fit. A cell height of 0 follows the content.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, params SceneObject[] cells) => Element("Grid")
        .With(new UIGrid { CellSize = new(cellWidth, cellHeight), Spacing = new(Theme.Margin) })
        .With(cells);

    public static SceneObject Spacer() => Element("Spacer").Grow();

    /// <summary>Scrolls its content up and down when there is not room for all of it.</summary>
    public static SceneObject Scrolling(SceneObject content)
    {
        var rect = content.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 1), Vector2.One, new(0.5f, 1));
        content.Add(new UIContentFit { Width = false, FillsParent = true });
        var view = new UIScrollView { Content = rect };
        return Element("List").With(view, new UIMask()).With(content, ScrollBar.Build(view));
    }

    public static UIRect Rect(this SceneObject element) => (UIRect)element.Transform;

    public static SceneObject Named(this SceneObject element, string name)
    {
        element.Name = name;
        return element;
    }

    /// <summary>Hands out a component from within an expression.</summary>
    public static SceneObject Out<T>(this SceneObject element, out T component) where T : class?
    {
        component = element.GetAllInChildren<SceneComponent>(includeInactive: true).OfType<T>().First();
        return element;
    }

    /// <summary>In a layout, 0 leaves that measure to the content.</summary>
    public static SceneObject Sized(this SceneObject element, float width, float height = 0)
    {
        element.Rect().SizeDelta = new(width, height);
        return element;
    }

    /// <summary>Takes the spare width of its row.</summary>
    public static SceneObject Grow(this SceneObject element)
    {
        element.Item().FlexibleWidth = 1;
        return element;
    }

    /// <summary>Takes the spare height of its column.</summary>
    public static SceneObject Tall(this SceneObject element)
    {
        element.Item().FlexibleHeight = 1;
        return element;
    }

    /// <summary>Is this wide where there is room, and narrower where there is not.</summary>
    public static SceneObject Wide(this SceneObject element, float width)
    {
        element.Item().PreferredWidth = element.Item().MaxWidth = width;
        return element;
    }

    public static SceneObject Padded(this SceneObject layout, Insets padding)
    {
        layout.Get<UILayout>()!.Padding = padding;
        return layout;
    }

    public static SceneObject Spaced(this SceneObject stack, float spacing)
    {
        stack.Get<UIStack>()!.Spacing = spacing;
        return stack;
    }

    /// <summary>Covers its parent, outside any layout.</summary>
    public static SceneObject Filling(this SceneObject element, Insets margin = default)
    {
        var rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax, element.Item().Ignored) = (Vector2.Zero, Vector2.One, true);
        rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        return element;
    }

    /// <summary>Sits at a point of its parent, from (0, 0) at the bottom left to (1, 1); unless sized, it fits its content.</summary>
    public static SceneObject Pinned(this SceneObject element, float x, float y, float margin = Theme.Margin)
    {
        var rect = element.Rect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(x, y);
        rect.AnchoredPosition = (Vector2.One - 2 * rect.Pivot) * margin;
        element.Item().Ignored = true;
        return element.With(new UIContentFit { Width = rect.SizeDelta.X == 0, Height = rect.SizeDelta.Y == 0, Margin = margin });
    }

    /// <summary>The element's layout settings, added when it has none yet.</summary>
    internal static UILayoutItem Item(this SceneObject element) => element.Get<UILayoutItem>() ?? element.Add<UILayoutItem>();
}
