namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    void AddShops()
    {
        Add(new Cashier()).purchasedMessage = new()
        {
            mood = MessageBox.Mood.POSITIVE,
            title = "It's yours!",
            content = "You got ${name} for ${price}.",
            openSoundFx = SoundIds.Purchase,
        };
        Panel(MenuPanels.TRICK_SCREEN).With(TrickShop.Build(Tricks));
        Panel(MenuPanels.CHARACTER_SCREEN).With(UpgradeShop.Build());
    }
}
