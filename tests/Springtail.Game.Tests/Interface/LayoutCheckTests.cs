/*
 * Builds small pages of cards and loose buttons on a test stage and reads the strings that
 * LayoutCheck.Faults returns for them, so the check is tried on one sound page and on broken ones.
 * Show sizes the window, adds the page on a canvas and runs two frames; it comes first in each
 * test, since the faults are read from what has been laid out. The stage is a field, and as xUnit
 * makes a new instance of the class for each test, no test sees the objects of another.
 */
using static Springtail.Content.Screens.Kit;
using Theme = Springtail.Content.Screens.Theme;

namespace Springtail.Game.Tests;

public sealed class LayoutCheckTests : IDisposable
{
    const string LongLabel = "Offer to continue the run for a gem or an advert whenever the jumper falls off the bed";
    const string LongHeading = "Privacy, and all of the data that this game keeps on your computer";

    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_page_whose_cards_have_room_for_everything_has_no_faults()
    {
        Show(Card("Game", "settings", Theme.Coin, Toggle("heart", "Offer to continue", "A"), Toggle("star", "High detail", "B")),
            Card("Privacy", "shield", Theme.Go, Body("Say whether ads may be chosen for you."), Button("Privacy settings", null)));
        Assert.Empty(LayoutCheck.Faults());
    }

    [Fact]
    public void A_label_too_long_for_its_card_pushes_its_icon_and_switch_out_and_a_long_heading_runs_over_the_edge()
    {
        // The long label breaks one row only. The short toggle below it, in the same card, must
        // stay free of faults, which the last assertion checks.
        Show(Card("Game", "settings", Theme.Coin, Toggle("heart", LongLabel, "A"), Toggle("star", "High detail", "B")),
            Card(LongHeading, "shield", Theme.Go, Body("Say whether ads may be chosen for you.")));
        var faults = LayoutCheck.Faults();

        // The words "sticks out of" follow each piece directly, so a match needs the piece to be
        // what sticks out, not what it sticks out of.
        Assert.All((string[])["/Game/Row/Icon)", $"/Game/Row/{LongLabel} switch)", $"{LongHeading}/Heading/Text)"],
            piece => Assert.Contains(faults, fault => fault.Contains(piece + " sticks out of", StringComparison.Ordinal)));
        Assert.DoesNotContain(faults, fault => fault.Contains("High detail", StringComparison.Ordinal));
    }

    [Fact]
    public void A_button_beyond_the_window_one_over_a_text_and_a_bar_of_another_screen_over_a_card_are_faults()
    {
        Show(Card("Privacy", "shield", Theme.Go, Label("Read me")));
        // Single holds only while Show's canvas is the only one, so this comes before the second
        // canvas is added below.
        var canvas = SceneObject.FindAll<UICanvas>().Single().Owner;
        var away = canvas.AddChild(IconButton("Away", "back", null).Pinned(1, 1, -40)).Rect();
        canvas.AddChild(IconButton("Over", "back", null).Pinned(0.5f, 0.5f, 0));
        var bar = IconButton("Bar", "plus", null).Pinned(0.5f, 0.5f, 0);
        // Over is pinned to the same point, so the shift by 200 keeps the two buttons apart.
        bar.Rect().AnchoredPosition = new(-200, 0);
        stage.Add(Element("Bars").With(new UICanvas { Order = 1 }).With(bar));
        // The buttons came after the frames that Show ran, so they need frames of their own before
        // the check reads them.
        stage.Frames(2);
        var faults = LayoutCheck.Faults();

        Assert.Contains(faults, fault => fault.StartsWith("Away (", StringComparison.Ordinal) && fault.EndsWith("leaves the window", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("Over (", StringComparison.Ordinal) && fault.Contains("covers \"Read me\"", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("Bar (", StringComparison.Ordinal) && fault.Contains("lies over Privacy", StringComparison.Ordinal));
        // On its way in, as a toast slides down, it may be beyond the window for a moment.
        Assert.DoesNotContain(LayoutCheck.Faults(element => element.IsWithin(away)), fault => fault.Contains("/Away", StringComparison.Ordinal));
    }

    /// <summary>A page of cards as the settings lay them out, side by side in a landscape window.</summary>
    void Show(params SceneObject[] cards)
    {
        Screen.Resize(1280, 720);
        stage.Add(Element("Canvas").With(new UICanvas()).With(Grid(Theme.CardWidth, 0, cards).Padded(Theme.Margin).Filling()));
        stage.Frames(2);
    }
}
