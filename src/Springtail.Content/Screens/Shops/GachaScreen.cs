using Springtail.Content.Art;

namespace Springtail.Content.Screens;

/// <summary>The prize machine: a paid spin whose price climbs, and a free spin each day.</summary>
static class GachaScreen
{
    const float MachineScale = 170;

    /// <summary>The width that the machine takes on its stage, with a little air on either side, in canvas units.</summary>
    const float MachineRoom = 2 * PrizeMachineArt.Reach * MachineScale + 2 * Theme.Gap;

    /// <param name="Kinds">For each kind of capsule, the items that it can hold; null for coins and gems.</param>
    public sealed record Machine(GachaDisplay Paid, DailyGachaDisplay Daily, GachaMachineAnimation Animation, TimedAccess FreeSpinAccess, ItemShelf?[] Kinds);

    public static SceneObject Build(Machine machine)
    {
        var (paid, daily, animation) = (machine.Paid, machine.Daily, machine.Animation);
        var free = MainButton("Free spin", daily.startSweepstake, "gift").Sized(ShopKit.ButtonWidth * 2, Theme.BigButtonHeight);
        var spin = SpinButton(paid);
        var wait = Row(Icon("clock"), SmallPrint("Free spin in"), Label().Out(out UIText left)).Named("Next free spin").Spaced(Theme.Tight);
        machine.FreeSpinAccess.timerDisplay = new() { text = left };
        (animation.activateWhenDailySpinAvailable, animation.deactivateWhenDailySpinAvailable) = (free, wait);
        // The buttons stay in their places during a spin, dimmed, so that the card does not jump and the way to the next spin is plain.
        paid.hideWhileRunning = daily.hideWhileRunning = [];

        var controls = Card(
            Heading("Spin to win!"),
            Body("Tricks, powerups, coins and gems. Each spin costs a little more than the last."),
            Row(Prize("tricks"), Prize("powerups"), Prize("coins"), Prize("gems")).Spaced(Theme.Tight),
            free, spin, Row(SmallPrint("or spin for"), ValueTag(out paid.alternativePriceDisplay)).Named("Or gems").Spaced(Theme.Tight),
            wait.With(machine.FreeSpinAccess.timerDisplay)).Wide(440)
            .With(new StillWhileSpinning { Paid = paid, Daily = daily, Free = free, Spin = spin, Wait = wait });
        // The machine beside its card where the width holds both, and above it where it does not.
        var body = Row(Stage(animation, machine.Kinds), controls);
        var (stack, beside) = (body.Get<UIStack>()!, new Insets(Theme.Margin, Theme.Margin, Theme.Margin + 200, Theme.Margin));
        body.Arranged(() => (stack.Vertical, stack.Padding) = (false, beside), () => (stack.Vertical, stack.Padding) = (true, Theme.Margin));
        var parts = new[]
        {
            new SceneObject("PrizeMachine").With([.. paid.modifiers, paid]),
            new SceneObject("FreeSpin").With([.. daily.modifiers, daily]),
            new SceneObject("Drum").With(animation),
        };
        return FreePage("Prizes", Leave, body).With(parts);
    }

    /// <summary>The machine stands on the floor of the left part, or of the top part above its card, and the capsules drop into its chute.</summary>
    static SceneObject Stage(GachaMachineAnimation animation, ItemShelf?[] kinds)
    {
        var parts = PrizeMachineArt.Build();
        parts.Root.Transform.LocalScale = new(MachineScale);
        parts.Root.Transform.LocalRotation = Rotations.Euler(0, -18, 0);
        parts.Root.Transform.LocalPosition = new(0, -1.1f * MachineScale, 0);
        (animation.drumTransform, animation.waveTransform, animation.dropBallRoot) = (parts.Drum, parts.Wave, parts.Chute);
        animation.ballTypes = [.. PrizeMachineArt.BallColors.Select((color, kind) => new GachaMachineAnimation.BallType
        {
            proto = PrizeMachineArt.Ball(color),
            root = parts.Balls[kind],
            startLocations = parts.Starts[kind],
            catalog = kinds[kind]?.Catalog,
            inventory = kinds[kind]?.Inventory,
        })];
        var stage = Element("Machine stage").Grow().Tall().With(parts.Root);
        stage.Item().MinWidth = stage.Item().PreferredWidth = MachineRoom;
        return stage;
    }

    /// <summary>"Spin" beside the price of the next spin.</summary>
    static SceneObject SpinButton(GachaDisplay paid)
    {
        var (icon, amount) = (Icon(null), Title("", Theme.TitleText * 0.75f));
        paid.priceDisplay = new() { iconImage = icon.Get<UIImage>(), text = amount.Get<UIText>() };
        var face = Row(Title("Spin", Theme.TitleText * 0.75f, Theme.Sky.Shade(0.7f)), Row(icon, amount).Spaced(4).On(Skins.Flat(Theme.Ink.WithAlpha(0.25f), 22))
            .Padded(new(Theme.Tight, 4, Theme.Gap, 4))).Spaced(Theme.Gap).With(paid.priceDisplay);
        return Pressable("Spin", paid.startSweepstakeWithAnyPrice, Theme.Sky, face).Sized(ShopKit.ButtonWidth * 2, Theme.BigButtonHeight);
    }

    static SceneObject Prize(string icon) => Icon(icon, Theme.MediumIcon).Named(icon);

    /// <summary>
    /// While either machine spins, both buttons stay and take no press, dimmed to show that they wait. The free spin's button
    /// stays through its own spin too, and gives way to the wait for the next one only when the spin is over.
    /// </summary>
    sealed class StillWhileSpinning : UIComponent
    {
        const float WaitingAlpha = 0.5f;

        public Sweepstake Paid { get; init; } = null!;
        public DailyGachaDisplay Daily { get; init; } = null!;
        public SceneObject Free { get; init; } = null!;
        public SceneObject Spin { get; init; } = null!;
        public SceneObject Wait { get; init; } = null!;

        protected override void OnLateFrame()
        {
            var spinning = Paid.isRunning() || Daily.isRunning();
            if (Daily.isRunning() && !Free.ActiveSelf)
            {
                Free.SetActive(true);
                Wait.SetActive(false);
            }
            foreach (var button in (ReadOnlySpan<SceneObject>)[Free, Spin])
            {
                var group = button.Get<UIGroup>()!;
                (group.Interactable, group.Alpha) = (!spinning, spinning ? WaitingAlpha : 1);
            }
        }
    }

    static void Leave() => MenuInterface.i.returnFromGachaMenu();
}
