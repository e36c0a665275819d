namespace Springtail.Content;

/// <summary>The boxes that go with opening a reward.</summary>
static class RewardMessages
{
    public static MessageBoxView Question(ContainerOpener opener)
    {
        var view = new MessageBoxView { type = MessageBox.Type.YES_NO, title = "Open it?", content = "Open ${name}?" };
        view.readyCallback.Wire(opener.verificationAnswered);
        return view;
    }

    /// <summary>
    /// An item's title is a bare name ("Mystery box"), an amount reads as a phrase ("60 coins"): each has its own wording.
    /// </summary>
    public static MessageBoxView Received(string title, bool item = false) =>
        new()
        {
            mood = MessageBox.Mood.POSITIVE,
            title = title,
            content = item ? "Yours now: ${name}!" : "You got ${name}.",
            openSoundFx = SoundIds.Reward,
        };

    public static MessageBoxView Doubleable(string title, ContainerOpener opener, bool item = false)
    {
        var view = Received(title, item);
        view.type = MessageBox.Type.YES_NO;
        var price = opener.doublePrice.getAmountString(true);
        view.content += item ? $" A second one for {price}?" : $" Double it for {price}?";
        view.readyCallback.Wire(opener.doubleLastOpenedContainer);
        return view;
    }

    /// <summary>
    /// The chest opens as a run ends, over the results or the menu, so beside the doubling it offers the next run: the
    /// player who keeps it as it is plays on with the same click, and the button says both. The cross or Escape keeps it
    /// and stays.
    /// </summary>
    public static MessageBoxView DoubleableOrPlay(string title, ContainerOpener opener)
    {
        var view = Received(title);
        (view.type, view.closeXButtonVisible) = (MessageBox.Type.CUSTOM, true);
        view.content += $" Double it for {opener.doublePrice.getAmountString(true)}?";
        view.customButtons = ["Double it", "Keep it and play"];
        view.readyCallback.Wire(opener.doubleLastOpenedContainer);
        view.readyCallback.Wire(result =>
        {
            if (result == MessageBox.Result.CUSTOM2)
                MenuInterface.i.play();
        });
        return view;
    }
}
