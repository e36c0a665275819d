/*
 * Drives a MessageBox through queued MessageBoxView messages by calling its press methods directly
 * and checking what the callbacks recorded. The constructor wires a widget tree by hand and puts
 * it on a TestStage. xUnit creates the class anew for each test, so stage, box and the heard list
 * start fresh every time. Views built by Message write "title result" into heard, which makes the
 * order of that list the order in which answers arrived.
 */
namespace Springtail.Core.Tests;

public sealed class MessageBoxTests : IDisposable
{
    readonly TestStage stage = new();
    readonly MessageBox box = new();
    readonly List<string> heard = [];

    public MessageBoxTests()
    {
        // The root stays inactive and off the stage while the references are filled in, so the box
        // joins the stage only once its parts are in place.
        var root = Element("MessageBox").With(box).Inactive();
        SceneObject Part() => root.AddChild(Element("Part"));
        box.modeSwitch = Part().Add<ActiveSwitch>();
        // Layouts hang below the switch's owner, so modeSwitch has to be assigned before this is
        // first called.
        SceneObject Layout() => box.modeSwitch.Owner.AddChild(Element("Layout"));

        (box.title, box.content, box.smallContent) = (Part().Add<UIText>(), Part().Add<UIText>(), Part().Add<UIText>());
        box.images = Part().AddChild(Element("Images")).Add<UIImages>();
        (box.characterRoot, box.instantiateObjectSpacer, box.toggleButtonRoot) = (Part(), Part(), Part());
        (box.valueDisplay, box.valueDisplay2) = (Part().Add<CommodityValueDisplay>(), Part().Add<CommodityValueDisplay>());
        box.inputfieldRoot = Part();
        box.input = box.inputfieldRoot.Add(new UITextField { Label = box.inputfieldRoot.AddChild(Element("Label")).Add<UIText>() });
        (box.okRoot, box.inputRoot, box.customRoot) = (Layout(), Layout(), Layout());
        box.showButtonsDelaySlider = Part().Add<UISlider>();
        box.inputFailedMessage.title = "Mind your language";
        stage.Add(Element("Canvas").With(new UICanvas()).With(root));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_result_arrives_with_the_next_message_showing_and_what_it_opens_queues_last()
    {
        var first = Message("First");
        // Opened from inside the first answer, when "Second" is already waiting, so the follow-up
        // has to come after it.
        first.readyCallback.Add(_ => Message("Follow-up").open());
        first.open();
        // Its callback would add an "Unseen" entry, so the expected list also shows that a SILENT
        // message neither answers nor takes a turn.
        Message("Unseen", MessageBox.Type.SILENT).open();
        Message("Second").open();

        box.OnOkPressed();
        Assert.Equal("Second", box.title.Text);
        box.OnCancelPressed();
        // The index counts from zero while the result counts from one, so 2 is reported as
        // CUSTOM3. The OK press after it finds no message left and adds nothing.
        box.OnCustomButtonPressed(2);
        box.OnOkPressed();

        Assert.Equal(["First OK", "Second CANCEL", "Follow-up CUSTOM3"], heard);
        Assert.False(box.isOpen());
    }

    [Fact]
    public void A_message_that_wants_only_OK_hears_nothing_else()
    {
        var view = Message("Sure?");
        view.callbackOnlyOnOK = true;
        // The same view is opened once per button. Cancel and the custom button must leave heard
        // untouched, so a single entry remains from the OK press.
        foreach (var press in new Action[] { box.OnCancelPressed, () => box.OnCustomButtonPressed(0), box.OnOkPressed })
        {
            view.open();
            press();
        }
        Assert.Equal(["Sure? OK"], heard);
    }

    [Fact]
    public void Each_listener_reads_the_text_typed_into_its_own_message()
    {
        foreach (var suggestion in new[] { "Ada", "Bo" })
        {
            var view = new MessageBoxView { type = MessageBox.Type.INPUT, defaultInputText = suggestion };
            // The text is read when the answer arrives, and by then the next message may already
            // fill the input field. "Cleo" is typed over "Ada" and must still be read as "Cleo",
            // not as the "Bo" suggested by the second message.
            view.setCallback(_ => heard.Add(box.getLastInputText()));
            view.open();
        }
        box.input!.Text = "Cleo";
        box.OnOkPressed();
        box.OnOkPressed();
        Assert.Equal(["Cleo", "Bo"], heard);
    }

    [Fact]
    public void A_bad_word_gives_no_result_and_spares_the_next_message_s_text()
    {
        Outside.Provide<IBadWordFilter>(new NoSprouts());
        stage.Add(new WordFilter());
        Message("Name", MessageBox.Type.INPUT).open();
        // This view has no callback, so the empty heard list at the end speaks for "Name" alone.
        new MessageBoxView { type = MessageBox.Type.INPUT, defaultInputText = "Bo" }.open();

        box.input!.Text = "sprouts";
        box.OnOkPressed();
        Assert.Equal("Bo", box.input.Text);
        box.OnOkPressed();
        // The refusal notice waits its turn behind "Bo" and shows only after that message is
        // answered.
        Assert.Equal("Mind your language", box.title.Text);
        Assert.Empty(heard);
    }

    [Fact]
    public void Held_back_buttons_appear_even_while_the_game_stands_still()
    {
        // With game time at a standstill, the one-second delay can only run out if it is counted
        // in real time: hidden at 0.9 s, shown at 1.1 s.
        GameTime.Scale = 0;
        new MessageBoxView { showButtonsDelay = 1 }.open();
        stage.Wait(0.9);
        Assert.False(box.okRoot.IsActive);
        stage.Wait(0.2);
        Assert.True(box.okRoot.IsActive);
    }

    [Fact]
    public void A_queued_message_keeps_the_text_it_was_opened_with()
    {
        // In a verbatim string the \n is a backslash and a letter, and the box must turn it into
        // the line break expected below.
        var view = new MessageBoxView { content = @"Won ${amount}\ncoins" };
        foreach (var amount in new[] { "1", "2", "3" })
        {
            view.fillTemplates("amount", amount);
            view.open();
        }
        // One press moves from the first message to the second. Reading 2 instead of 3 shows that
        // the text was fixed at open, although the same view was refilled afterwards.
        box.OnOkPressed();
        Assert.Equal("Won 2\ncoins", box.content.Text);
    }

    [Fact]
    public void A_message_written_to_a_document_reads_back_as_it_was_but_for_its_answer_state()
    {
        var view = new MessageBoxView();
        // The document sets modified and finalTitle as well, so the false and null expected below
        // mean they were dropped on the way. The number 3 has to be read as the mood POSITIVE.
        JSONTransfer.JSONToObject(JObject.Parse("""
            { "type": "YES_NO", "mood": 3, "title": "Hi", "_imageFromResources": "icons/star", "customButtons": ["A", "B"],
              "modified": true, "finalTitle": "Not from a document" }
            """), view);
        var copy = new MessageBoxView();
        JSONTransfer.JSONToObject(JSONTransfer.objectToJSON(view), copy);
        // The buttons are joined into one string because a tuple would compare the two arrays by
        // reference.
        Assert.Equal((MessageBox.Type.YES_NO, MessageBox.Mood.POSITIVE, "Hi", "icons/star", "A B", false, null),
            (copy.type, copy.mood, copy.title, copy.dynamicImage, string.Join(' ', copy.customButtons!), copy.modified, copy.finalTitle));
    }

    static SceneObject Element(string name) => new(name, new UIRect());

    MessageBoxView Message(string title, MessageBox.Type type = MessageBox.Type.OK)
    {
        var view = new MessageBoxView { title = title, type = type };
        view.setCallback(result => heard.Add($"{title} {result}"));
        return view;
    }

    sealed class NoSprouts : IBadWordFilter
    {
        /// <summary>
        /// Ordinal and case-sensitive, so the typed word must match in lower case.
        /// </summary>
        public bool Contains(string text) => text.Contains("sprouts");

        public string ReplaceAll(string text) => text.Replace("sprouts", "*");
    }
}
