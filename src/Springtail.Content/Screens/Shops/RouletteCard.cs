/*
 * Wires a SweepstakeDisplay to a grid, a pointer and a button that starts the spin. Build turns
 * the prize amounts into coin values, while Entry supplies the prototype for the grid's
 * containers.
 */
namespace Springtail.Content.Screens;

/// <summary>The prize wheel variant of the machine, on the developer panel: a pointer steps over six prizes and slows down.</summary>
static class RouletteCard
{
    /// <summary>
    /// Each amount becomes one winning value, in this order, so a number added here adds a prize.
    /// </summary>
    static readonly int[] prizes = [5, 10, 15, 20, 40, 80];

    public static SceneObject Build(Currency coins, PrefsBundle progress)
    {
        var grid = Grid(120, 72).Named("Wheel");
        // The ring is 8 units larger than a 120 by 72 entry each way, so it stands 4 units out on
        // every side when centred on one.
        var pointer = Element("Pointer").On(Skins.FocusRing).Sized(128, 80).Pinned(0, 1, 0);
        pointer.Rect().Pivot = new(0.5f, 0.5f);
        // The only price step is 0 coins, so a spin costs nothing.
        var roulette = new SweepstakeDisplay
        {
            containersDisplay = new() { itemGrid = grid.Transform, containerDisplayPrototype = Entry() },
            pointer = pointer,
            winValues = [.. prizes.Select(amount => new AutoCommodityValueContainer { content = new() { target = coins, amount = amount, autoAdjust = false } })],
            prices = new() { steps = [new() { value = new(coins, 0) }], stepIndexStorage = new(progress, "RouletteSpins") },
            spinStepAmount = new(10, 8),
            autoOpenWinningContainer = true,
            priceCanBeDoubled = false,
            stepSoundFx = SoundIds.WheelStep,
            lastStepSoundFx = SoundIds.WheelStop,
        };
        roulette.emptySweepstakeMessage = new() { title = "Roulette", content = "Nothing to win." };
        return Card("Roulette", Pile(grid, pointer).With(roulette.containersDisplay, roulette), Button("Spin the wheel", roulette.startSweepstake));
    }

    static SceneObject Entry()
    {
        var entry = new ContainerDisplay();
        var tag = ValueTag(out entry.valueDisplay);
        return Pile(tag).Named("Prize").Sized(120, 72).With(entry);
    }
}
