/*
 * Opens the chest message twice and checks that the same chest object is placed on the stand each
 * time and put out of sight when the message closes.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class ShowcaseTests
{
    [Fact]
    public void The_chest_message_shows_the_one_pooled_chest_in_the_middle_of_its_stand_each_time()
    {
        using var game = Driver.Start();
        game.Until("Play");
        var hourly = SceneObject.Find("HourlyCoinsManager")!.Get<HourlyCoinsManager>()!;
        SceneObject? shown = null;
        for (var time = 0; time < 2; time++)
        {
            hourly.giveHourlyCoins();
            game.Until("Treasure chest").Wait(1);
            var stand = SceneObject.Find("Stand")!.Transform;
            // Fails if the stand holds a second child, such as a chest left from the time before.
            var chest = Assert.Single(stand.Children.ToArray()).Owner;
            Assert.Equal(stand.Position, chest.Transform.Position);
            // In the first round there is nothing to compare with, so the chest is compared with
            // itself; the second compares it with the first.
            Assert.Same(shown ?? chest, chest);
            shown = chest;

            game.Tap(Key.Escape).Wait(1);
            Assert.False(chest.IsActive);
        }
    }
}
