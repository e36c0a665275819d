using static Springtail.Core.Game.CharacterController;

namespace Springtail.Drive;

sealed partial class Tour
{
    /// <summary>Every other character at the top of a jump, in every pose and in a crash, and its two outfits side by side.</summary>
    void Characters(Driver game)
    {
        var first = Session.currentCharacter;
        foreach (var character in Session.characterCatalog.all.Where(item => item.id != first?.id))
        {
            if (AppResources.Load<SceneObject>(character.data.getString("Prototype", "")) == null)
                continue;
            var name = character.id.Replace("character_", "", StringComparison.Ordinal);
            Stop(game, $"{name}-play", () =>
            {
                BackToMainMenu(game);
                Profile.NewPlayer.Owning(character.id).SetUp();
                Choose(game, character);
                game.Click("Play").Until(() => Jumper?.jumpPhase == JumpPhase.Up).Wait(0.5);
            });
            Stop(game, $"{name}-pose-tuck", () => Airborne(game).SetKey(Key.Space, down: true), () => Land(game.SetKey(Key.Space, down: false)), 0.3);
            foreach (var trick in Tricks)
                Stop(game, $"{name}-pose-{trick}", () => Airborne(game).Press(Sight.Spot(Pad(trick))), () => Land(game.Release()), 0.3);
            // Knocked out in the air, so that a robot comes apart where it can be seen.
            Stop(game, $"{name}-crash", () => { Airborne(game).Wait(0.3); Jumper!.setToHit(false); }, () =>
            {
                // A level reached in the run may put its box over the continue offer.
                if (game.TryUntil(() => game.Sees("No thanks") || (MessageBox.hasInstance && MessageBox.i.isOpen()), 6))
                    DismissBoxes(game);
                if (game.Sees("No thanks"))
                    game.Click("No thanks");
            }, settleSeconds: 1.2);
            Stop(game, $"{name}-outfits", () =>
            {
                BackToMainMenu(game);
                MenuInterface.i.goToCharacterShop(character, "customize");
            }, () => Leave(game));
        }
        BackToMainMenu(game);
        if (first != null)
            Choose(game, first);
    }

    static void Choose(Driver game, Item character)
    {
        Pick(game, "Characters", character.id, "Choose");
        game.Until(() => Session.currentCharacter?.id == character.id, 3);
        Leave(game);
    }
}
