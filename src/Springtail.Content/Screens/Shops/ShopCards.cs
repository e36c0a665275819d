namespace Springtail.Content.Screens;

/// <summary>The tall cards of the carousels and grids: the item's model turning on a little stage, its name, and its controls.</summary>
static class ShopCards
{
    public const float ShowcaseWidth = 320, ShowcaseHeight = 520, StageHeight = 176;

    /// <summary>The share of the lock that lies over its stage; the rest stands out over the card's edge.</summary>
    const float LockInside = 0.6f;

    /// <summary>A page with a card for every item of a shelf in a carousel, owned or not, in the catalog's order.</summary>
    public static SceneObject CarouselPage(
        string title, ItemShelf shelf, Action onBack, out ItemSelectionScreen screen, out ScrollSnapper snapper)
    {
        var carousel = Carousel(ShowcaseWidth, out snapper).Out(out UIScrollView view).ArrowsClearOfTheWords();
        screen = new ItemSelectionScreen
        {
            itemGrid = view.Content,
            inventory = shelf.Inventory,
            showMissingItemsCatalog = shelf.Catalog,
            useCatalogOrdering = true,
            useScrollSnapObjects = true,
        };
        var keeper = new KeepsPlace { Snapper = snapper, Inventory = shelf.Inventory };
        return FreePage(title, onBack, Column(carousel).Padded(new(0, Theme.Margin))).With(screen, keeper);
    }

    /// <summary>
    /// The arrows stand at the middle of the row while they lie over no word or control of the cards beside the middle
    /// one; where a window shows only a strip of those cards, the arrows would cover their names, and stand at the top of
    /// the stages instead, measured from the cards as they are laid out.
    /// </summary>
    static SceneObject ArrowsClearOfTheWords(this SceneObject carousel)
    {
        var row = (UIRect)carousel.Transform.Find("Carousel row")!;
        var arrows = new[] { "Previous", "Next" }.Select(name => (UIRect)row.Find(name)!).ToArray();
        var rest = arrows.Select(arrow => arrow.AnchoredPosition).ToArray();
        void Lift(float by)
        {
            for (var i = 0; i < arrows.Length; i++)
                arrows[i].AnchoredPosition = rest[i] + new Vector2(0, by);
        }
        row.Owner.Add(new Arrangements { Parts = arrows, Ways = [() => Lift(0), () => Lift(StageLevel(row, arrows))] });
        return carousel;
    }

    /// <summary>
    /// How far above the middle of the row the arrows go to stand at the top of the stages that they lie over, a tight gap
    /// below their upper edge, over the sky of the stage rather than the model; in canvas units, and none while no card
    /// shows. The middle card stands out from the others, so the stage measured is one beneath an arrow where there is one.
    /// </summary>
    static float StageLevel(UIRect row, UIRect[] arrows)
    {
        var stages = new List<UIRect>();
        Stages(row, stages);
        if (row.Size.Y <= 0 || stages.Count == 0)
            return 0;
        var stage = stages.FirstOrDefault(stage => arrows.Any(arrow => stage.WorldRect.X <= arrow.WorldRect.Center.X && arrow.WorldRect.Center.X <= stage.WorldRect.Max.X))
            ?? stages[0];
        var perUnit = row.WorldRect.Height / row.Size.Y;
        var middle = stage.WorldRect.Max.Y - (Theme.Tight + arrows[0].Size.Y / 2) * perUnit;
        return (middle - row.WorldRect.Center.Y) / perUnit;
    }

    static void Stages(Transform node, List<UIRect> found)
    {
        foreach (var child in node.Children)
        {
            if (!child.Owner.ActiveSelf)
                continue;
            if (child is UIRect { Name: "Stage" } stage)
                found.Add(stage);
            else
                Stages(child, found);
        }
    }

    public static SceneObject Showcase(InventoryItemListing row, float width, params SceneObject[] controls)
    {
        row.selectedMark = Row(Icon("check"), Label("Chosen")).Named("Chosen").Spaced(Theme.Tight).Sized(0, Theme.SmallIcon);
        var stage = Stage(row, width - 2 * Theme.Margin, StageHeight);
        var name = Heading().Out(out row.productTitle);
        var about = SmallPrint().Out(out row.productDescription);
        var card = Card([stage, name, about, Spacer(), row.selectedMark!, .. controls]).Named("Showcase").Spaced(Theme.Tight).With(row);
        var spotlight = stage.Transform.Find("Spotlight")!;
        // A card that comes to the middle takes the focus, unless it is already on the card: after a purchase hides the
        // button that had it, the focus stays on this card instead of falling to the first one.
        var focus = new ListItemFocusChecker
        {
            defaultSelectables = [.. controls.Select(static control => control.GetInChildren<UIControl>(includeInactive: true)).OfType<UIControl>()],
        };
        var item = new ScrollSnapTarget();
        item.onStartingToCenterOnThis.Wire(focus.EnsureSelectionOnThisItem);
        return card.Sized(width, ShowcaseHeight).With(item, focus, new ScrollSnapVisibility { target = spotlight, showOnStartingToEnter = true });
    }

    /// <summary>A soft backdrop with a mark for the chosen item and a lock for one still to get.</summary>
    public static SceneObject Stage(InventoryItemListing row, float width, float height)
    {
        var place = new PlacementReference { bounds = Box3.Around(Vector3.Zero, new(width * 0.8f, height * 0.86f, width * 0.8f)) };
        var turntable = new SceneObject("Turntable").With(new SceneObject("Model").With(place));
        turntable.Transform.LocalRotation = Rotations.Euler(0, -50, 0);
        turntable.Add(new GachaIconAnimation { rotateRoot = turntable.Transform, rotateSpeed = new(0, 0.5f, 0), rotateTime = new(3, 2) });
        row.iconObjectPlacement = place;
        // The lock sits on the stage's corner, half off it, so that it lies over no model, however the model turns.
        var locked = Row(Icon("lock")).Named("Lock").Padded(new(Theme.Tight, Theme.Tight)).On(Skins.Flat(Theme.Ink.WithAlpha(0.6f), 24))
            .Pinned(1, 1, 0);
        locked.Rect().Pivot = new(LockInside, LockInside);
        // The stage in the middle of the carousel glows warm.
        var spotlight = Element("Spotlight").On(Skins.Flat(Theme.Coin.WithAlpha(0.35f), 24)).Filling().Inactive();
        return Element("Stage").On(Skins.Flat(Theme.Sky.WithAlpha(0.22f), 24)).Sized(0, height)
            .With(spotlight, turntable, locked).With(new LockMark { Row = row, Lock = locked });
    }
}

/// <summary>Shows the lock while its row offers the item rather than holding it.</summary>
sealed class LockMark : SceneComponent
{
    public InventoryItemListing Row { get; set; } = null!;
    public SceneObject Lock { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var locked = Row.mode is InventoryItemListing.Mode.GET or InventoryItemListing.Mode.PREVIEW;
        if (Lock.ActiveSelf != locked)
            Lock.SetActive(locked);
    }
}
