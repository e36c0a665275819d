/*
 * Checks the layout, text, input and drawing of the UI toolkit on a real canvas. The constructor
 * puts one canvas on the stage, and each test that needs elements hangs them beneath it and runs
 * frames so that they are laid out before sizes are read or input is aimed. Input goes through
 * InputFeed and is acted on in the frames that follow. Buttons made by the Button helper add their
 * name to the shared clicks list, so a test reads from it what was pressed and in which order.
 */
namespace Springtail.Engine.Tests;

public sealed class ToolkitTests : IDisposable
{
    readonly TestStage stage = new();
    readonly SceneObject canvas;
    readonly List<string> clicks = [];

    public ToolkitTests() => canvas = stage.Add(Element("Canvas").With(new UICanvas()));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_column_stretches_its_children_and_grows_with_wrapped_text()
    {
        var text = new UIText { Text = "one two three four five six seven eight" };
        var bar = Element("Bar", height: 20);
        var column = canvas.AddChild(Element("Column", width: 200)
            .With(new UIStack { Vertical = true, Stretches = true, Padding = 10 }, new UIContentFit { Width = false })
            .With(Element("Text").With(text), bar));
        stage.Frames();

        // The width of 200 less a padding of 10 on either side leaves 180. The column's height is
        // the text's plus 20 for the bar and 20 for the padding, hence the 40 below.
        Assert.Equal(new(180, 20), RectOf(bar).Size);
        Assert.False(text.Overflows);
        Assert.True(text.Rect.Size.Y > 2 * text.FontSize);
        Assert.Equal(text.Rect.Size.Y + 40, RectOf(column).Size.Y, 0.01f);
    }

    [Fact]
    public void A_number_keeps_its_unit_on_its_line_at_every_width()
    {
        const string text = "Challenge done! Land on your back 100 times today: 40 coins, back in 5 min";
        var lines = new TextLines();
        for (var ems = 3f; ems < 30; ems += 0.25f)
        {
            lines.Break(text, UIFont.Bold, ems);
            // The last line is left out because nothing follows it, and reading past its end would
            // leave the text.
            for (var i = 0; i + 1 < lines.Count; i++)
            {
                var end = lines[i].End;
                // The end is the index of the space at the break, so the characters on either side
                // of it are compared. A break inside "100 times" would put a 0 before it and a t
                // after it, and fail.
                Assert.False(end > 0 && char.IsDigit(text[end - 1]) && char.IsLetter(text[end + 1]),
                    $"At {ems} ems a line ends in \"{text[lines[i].Start..end]}\"");
            }
        }
    }

    [Fact]
    public void Text_is_kerned_and_shrinks_to_fit()
    {
        var text = canvas.AddChild(Element("Text", 100, 40)).Add(new UIText { Text = "Superhero", FontSize = 40, MinFontSize = 16 });
        Assert.InRange(text.ShownSize, 16, 24);
        Assert.False(text.Overflows);
        Assert.True(UIFont.Bold.Kerning('A', 'V') < 0);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    public void A_click_shorter_than_a_frame_lands_in_a_paused_game(int width, int height)
    {
        var button = canvas.AddChild(Button("Go", y: 200));
        GameTime.Scale = 0;
        Screen.Resize(width, height);
        // The button's place depends on the new screen size, so a frame must lay it out before its
        // centre is read.
        stage.Frames();

        InputFeed.MovePointer(RectOf(button).WorldRect.Center);
        // Press, release and moving away all come before the next frame. Looking only at the
        // pointer's final state would miss the click, so the events must be played in order, each
        // at its own position.
        InputFeed.SetPointerButton(PointerButton.Primary, true);
        InputFeed.SetPointerButton(PointerButton.Primary, false);
        InputFeed.MovePointer(Vector2.Zero);
        stage.Frames(3);
        Assert.Equal(["Go"], clicks);
    }

    [Fact]
    public void Keys_stay_inside_a_modal_and_escape_answers_only_the_topmost()
    {
        SceneObject below = Button("Below", y: -200), cancel = Button("Cancel", y: 0);
        below.Get<UIButton>()!.AnswersBack = cancel.Get<UIButton>()!.AnswersBack = true;
        canvas.With(below, Element("Dialog").With(new UIModal()).With(Button("Accept", y: 100), cancel));
        stage.Frames();

        // Enter presses Accept, the first Down moves to Cancel, and the second stays there
        // although Below lies further down. Enter then presses Cancel, and Escape reaches Cancel
        // alone although Below answers it too.
        foreach (var key in new[] { Key.Enter, Key.Down, Key.Down, Key.Enter, Key.Escape })
        {
            InputFeed.SetKey(key, true);
            InputFeed.SetKey(key, false);
            stage.Frames(2);
        }
        Assert.Equal(["Accept", "Cancel", "Cancel"], clicks);
    }

    [Fact]
    public void A_hidden_element_is_not_drawn_pressed_or_reached_by_the_keys_and_comes_back_as_it_was()
    {
        var under = canvas.AddChild(Button("Under", y: 0));
        // Hidden lies exactly over Under and is added later, so it takes the click whenever it can
        // be pressed. Above gives the Up key somewhere to go if hidden buttons could be reached.
        var page = canvas.AddChild(Element("Page").With(Button("Hidden", y: 0), Button("Above", y: 150)));
        RectOf(page).Hidden = true;
        stage.Frames();
        Assert.Equal(0, RectOf(page.Transform.Children[1].Owner).Opacity);

        Click(RectOf(under).WorldRect.Center);
        foreach (var key in new[] { Key.Enter, Key.Up, Key.Enter })
        {
            InputFeed.SetKey(key, true);
            InputFeed.SetKey(key, false);
            stage.Frames(2);
        }
        RectOf(page).Hidden = false;
        stage.Frames();
        Click(RectOf(under).WorldRect.Center);
        // The first click and both Enters reach Under, since Up finds nothing to move to. Once the
        // page is shown again, the same click lands on Hidden.
        Assert.Equal(["Under", "Under", "Under", "Hidden"], clicks);
        Assert.Equal(1, RectOf(page.Transform.Children[1].Owner).Opacity);
    }

    void Click(Vector2 point)
    {
        InputFeed.MovePointer(point);
        InputFeed.SetPointerButton(PointerButton.Primary, true);
        InputFeed.SetPointerButton(PointerButton.Primary, false);
        stage.Frames(2);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking()
    {
        // When the tops of content and list meet, the content's centre is 400 below the list's, so
        // a row at 400 lies in the middle, under the press.
        var content = Element("Content", 200, 1000).With(Button("Row", y: 400));
        var list = new UIScrollView { Content = RectOf(content) };
        canvas.With(Element("List", 200, 200).With(list, new UIMask()).With(content));
        list.Progress = 0;
        stage.Frames();

        InputFeed.MovePointer(Screen.Size / 2);
        InputFeed.SetPointerButton(PointerButton.Primary, true);
        // Far more than the 800 by which the content outgrows the list, so the scroll must stop at
        // its end. The second of waiting lets it come to rest.
        InputFeed.MovePointer(Screen.Size / 2 + new Vector2(0, 2000));
        InputFeed.SetPointerButton(PointerButton.Primary, false);
        stage.Wait(1);
        Assert.Empty(clicks);
        Assert.Equal(list.Rect.WorldRect.Y, RectOf(content).WorldRect.Y, 0.01f);
    }

    [Fact]
    public void A_still_screen_is_one_draw_call_and_allocates_nothing()
    {
        var dot = new VectorSprite(new VectorArt(8, 8).Fill(VectorPath.Circle(4, 4, 4), Color.White));
        canvas.With(Button("Go", y: 0).With(new UIImage { Sprite = dot }), Element("Text", 200, 40).With(new UIText { Text = "Hello" }));
        var list = new DrawList();
        // The frames and the two recordings let layout, glyphs and buffers settle first, so that
        // only the cost of an unchanged screen is measured.
        stage.Frames(5);
        list.RecordScreen().RecordScreen();

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Frames();
        list.RecordScreen();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Calls.Length);
    }

    [Fact]
    public void A_graphics_quads_take_one_call_for_each_run_on_a_texture_in_their_order()
    {
        canvas.With(Element("Patches", 100, 100).With(new Patches()));
        stage.Frames();

        var calls = new DrawList().RecordScreen().Calls.ToArray().Select(call => (call.Surface.Texture, call.IndexCount));

        // Each quad takes 6 indices, so A, A, B, A becomes runs of 12, 6 and 6. The last A may not
        // join the first two, as it would then be drawn before B.
        Assert.Equal([(Patches.A, 2 * 6), (Patches.B, 6), (Patches.A, 6)], calls);
    }

    sealed class Patches : UIGraphic
    {
        public static readonly Texture A = new(1, 1), B = new(1, 1);

        protected internal override void Build(UIMesh mesh)
        {
            foreach (var texture in (Texture[])[A, A, B, A])
                mesh.Add(new Rect(0, 0, 10, 10), new TexturePatch(texture, Vector2.Zero, Vector2.One), Color.White);
        }
    }

    static SceneObject Element(string name, float width = 0, float height = 0) => new(name, new UIRect { SizeDelta = new(width, height) });

    /// <summary>
    /// Holds for what Element makes, since that gives each object a UIRect as its transform.
    /// </summary>
    static UIRect RectOf(SceneObject element) => (UIRect)element.Transform;

    /// <summary>
    /// The caller must still put the button on the canvas.
    /// </summary>
    SceneObject Button(string name, float y)
    {
        var button = Element(name, 160, 60).At(0, y).Add<UIButton>();
        button.Clicked.Add(() => clicks.Add(name));
        return button.Owner;
    }
}
