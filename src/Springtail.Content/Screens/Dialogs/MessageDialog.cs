/*
 * Builds the message box's whole tree once and hands its parts to the given MessageBox, which is
 * itself added to the dialog as a component. Most parts are assigned in the same expression that
 * places them, so the field and the tree hold the same object. Each kind of answer has its own row
 * or column of buttons, piled in one place, and the buttons report back through the box's
 * OnOkPressed, OnCancelPressed and OnCustomButtonPressed. The dialog is returned inactive.
 */
namespace Springtail.Content.Screens;

/// <summary>The look of the message box, in all its layouts and moods.</summary>
static class MessageDialog
{
    /// <summary>
    /// Custom makes this many buttons for each custom layout, numbered 0 to 2 for the box and
    /// labelled "Choice 1" to "Choice 3" until other words are set.
    /// </summary>
    const int MostCustomButtons = 3;
    const float PictureSize = 144;

    public static SceneObject Build(MessageBox box)
    {
        box.inputFailedMessage = new() { mood = MessageBox.Mood.NEGATIVE, title = "Not that one", content = "Please choose kinder words." };
        // The crests are all pinned to one spot, so two active at once would lie over each other.
        // They are made ahead of the dialog because the list below spreads them in as its first
        // children.
        box.moodRoots = [Crest("mascot"), Crest("help"), Crest("warning"), Crest("check"), Crest("trophy")];
        box.closeXRoot = IconButton("Close", "cross", box.OnCancelPressed, Theme.Alert).AnswersBack().Pinned(1, 1, -Theme.Gap);
        var dialog = Dialog("MessageBox",
        [
            .. box.moodRoots.OfType<SceneObject>(),
            Heading().Out(out box.title),
            Picture(box),
            box.characterRoot = Icon(null, Theme.LargeIcon).Out(out box.characterImage),
            box.instantiateObjectSpacer = Showcase(box),
            Pile(box.speechBubble = SpeechBubble(), Scrolling(Body().Out(out box.content))),
            Row(ValueTag(out box.valueDisplay), ValueTag(out box.valueDisplay2)),
            SmallPrint().Out(out box.smallContent),
            box.inputfieldRoot = Input(box),
            box.toggleButtonRoot = Row(Switch().Out(out box.toggleButton), Label().Out(out box.toggleButtonInfo)),
            ProgressBar().Out(out box.showButtonsDelaySlider),
            Layouts(box),
            box.closeXRoot,
        ]).With(new FocusablePopup(), box).Inactive();
        return dialog;
    }

    static SceneObject Layouts(MessageBox box)
    {
        // Accept, Decline and Custom make new buttons at each call, since a layout needs objects
        // of its own; the two custom layouts therefore keep separate button arrays.
        SceneObject Accept(string label) => Button(label, box.OnOkPressed, Theme.Go).Default();
        SceneObject Decline(string label) => Button(label, box.OnCancelPressed, Theme.Muted).AnswersBack();
        // The first choice is the one that the confirm key presses, and is shown as such.
        SceneObject[] Custom() => [.. Enumerable.Range(0, MostCustomButtons).Select(index => index == 0
            ? Button($"Choice {index + 1}", () => box.OnCustomButtonPressed(index), Theme.Go).Default()
            : Button($"Choice {index + 1}", () => box.OnCustomButtonPressed(index), Theme.Sky))];

        // A lone OK answers the back key as well as the confirm key, and in the pause layout back
        // resumes, so that giving up takes a deliberate press. The input layout's OK isn't the
        // default, because the text field is.
        var layouts = Pile(
            box.okRoot = Row(Accept("OK").AnswersBack()),
            box.okCancelRoot = Row(Decline("Cancel"), Accept("OK")),
            box.yesNoRoot = Row(Decline("No"), Accept("Yes")),
            box.yesLaterRoot = Row(Decline("Later"), Accept("Yes")),
            // The pause box's: P, which pauses, also resumes.
            box.continueCancelInvertRoot = Row(Accept("Resume").AnswersBack().With(new KeyForButton { key = Key.P }),
                Button("Give up", box.OnCancelPressed, Theme.Alert)),
            box.inputRoot = Row(Decline("Cancel"), Button("OK", box.OnOkPressed, Theme.Go)),
            box.customRoot = Row(box.customButtons = Custom()),
            box.customOkRoot = Row(Button("OK", box.OnOkPressed, Theme.Go, "next").Default()),
            box.customLongRoot = Column(box.customLongButtons = Custom()));
        // The search goes by object name and needs customOkRoot, so it must follow the pile;
        // renaming the button's icon object would break the link.
        box.customOkIcon = box.customOkRoot.GetAllInChildren<UIImage>().Find(image => image.Name == "Icon");
        return layouts.With(box.modeSwitch = new());
    }

    /// <summary>Lies behind the text, which it turns into what the character or the mood's crest above says.</summary>
    static SceneObject SpeechBubble()
    {
        // The tail's bottom centre is anchored to the bubble's top centre and lowered by 1, so of
        // its 16 units of height 15 stand above the edge and 1 overlaps it.
        var tail = Element("Tail").With(new UIImage { Sprite = Skins.BubbleTail }).Sized(32, 16);
        (tail.Rect().AnchorMin, tail.Rect().AnchorMax, tail.Rect().Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 0));
        tail.Rect().AnchoredPosition = new(0, -1);
        // The negative margins let the bubble reach past the text that it lies behind.
        return Element("SpeechBubble").On(Skins.Bubble).Filling(new(-Theme.Gap, -Theme.Tight)).With(tail).Inactive();
    }

    /// <summary>
    /// The negative offset pushes the crest out over the dialog's top edge.
    /// </summary>
    static SceneObject Crest(string icon) => Icon(icon, Theme.MediumIcon).Named("Mood").Pinned(0.5f, 1, -Theme.SmallIcon);

    static SceneObject Picture(MessageBox box)
    {
        SceneObject[] layers = [Icon(null).Filling(), Icon(null).Filling(), Icon(null).Filling()];
        box.imageSizeCorrection = 2;
        // The same three layers go to the image component and into the tree, in the same order.
        box.images = new() { images = [.. layers.Select(layer => layer.Get<UIImage>()!)] };
        return Element("Picture").With(new UILayoutItem { PreferredWidth = Theme.CardWidth, PreferredHeight = PictureSize })
            .With(Element("Images").Filling().With(box.images).With(layers));
    }

    /// <summary>
    /// The least height of the space and the bounds of the object shown in it both come from
    /// PictureSize, so they change together.
    /// </summary>
    static SceneObject Showcase(MessageBox box) => Element("Showcase")
        .With(box.instantiateObjectUIPlacement = new() { MinHeight = PictureSize })
        .With(Element("Stand").With(box.instantiateObjectPlacement = new() { bounds = Box3.Around(Vector3.Zero, new(PictureSize)) }));

    static SceneObject Input(MessageBox box)
    {
        var field = TextField().Default().Out(out UITextField input);
        // Submitting the text takes the same path as pressing OK.
        input.Submitted.Wire(box.OnOkPressed);
        box.input = input;
        return field;
    }
}
