/*
 * Opens a card screen by clicking through the given steps, then samples the models on its stages
 * while their turntables run. It compares each model's combined bounds with the stage's rectangle
 * and with the lock's centre, in world coordinates. Faults go into a set, so a card that fails in
 * many samples is reported once per kind.
 */
namespace Springtail.Game.Tests;

/// <summary>The models that turn on the cards' little stages: the characters, their outfits and the places.</summary>
public class CardStageTests
{
    [Theory]
    [InlineData("Characters")]
    [InlineData("Places")]
    [InlineData("Characters", "Outfits")]
    public void Every_model_stays_inside_its_picture_and_clear_of_its_lock_as_it_turns(params string[] way)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(1);
        foreach (var step in way)
            game.Click(step).Wait(1);
        var stages = SceneObject.FindAll<UIRect>().Where(rect => rect.Owner.Name == "Stage").ToList();
        Assert.NotEmpty(stages);

        var faults = new SortedSet<string>();
        // Sixty samples, four frames apart, cover 240 frames of turning.
        for (var frame = 0; frame < 240; frame += 4)
        {
            foreach (var stage in stages)
            {
                var model = stage.Transform.Find("Turntable")!.Find("Model")!.Owner;
                if (!model.getCombinedBounds(out var box))
                    continue;
                var picture = stage.WorldRect;
                var item = stage.Owner.GetInParents<InventoryItemListing>()?.Owner.Name ?? stage.Owner.Path;
                // One unit of overhang is tolerated on every side.
                if (box.Min.X < picture.Min.X - 1 || box.Max.X > picture.Max.X + 1 || box.Min.Y < picture.Min.Y - 1 || box.Max.Y > picture.Max.Y + 1)
                    faults.Add($"{item} stands out of its picture");
                var locked = (UIRect)stage.Transform.Find("Lock")!;
                var middle = locked.WorldRect.Center;
                // Only an active lock counts, and only its centre must stay clear of the model's
                // box.
                if (locked.Owner.IsActive && middle.X > box.Min.X && middle.X < box.Max.X && middle.Y > box.Min.Y && middle.Y < box.Max.Y)
                    faults.Add($"{item} has the lock over it");
            }
            game.Frames(4);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
