namespace Springtail.Game.Tests;

/// <summary>A jumper left alone after a flip that went wrong does not stay on its back.</summary>
public class OnItsBackTests
{
    /// <summary>Lets the jumper bounce by itself, then tucks once, too long or too short, and lets it be.</summary>
    sealed class OneMistake(int jumpsFirst, float holdSeconds) : Player
    {
        bool held;

        protected override void Decide(CharacterController jumper)
        {
            if (held || jumper.totalJumps < jumpsFirst || jumper.jumpPhase != CharacterController.JumpPhase.Up)
                return;
            held = true;
            SetKey(Key.Space, down: true);
            SetKey(Key.Space, down: false, holdSeconds);
        }
    }

    const int JumpsAfter = 25;

    /// <summary>The most landings on the back in a row, after the mistake.</summary>
    static int LongestTimeOnItsBack(string character, float holdSeconds)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        GameManager.i.setCurrentCharacterInternal(GameManager.i.characterCatalog.getItemWithId(character)!.createUnique(new() { ["id"] = character }));
        game.Until("Play");
        var run = new PlayedRun(game, new OneMistake(2, holdSeconds));
        var jumper = run.Jumper;
        var (inARow, longest, counted, backdrops) = (0, 0, 0, 0);
        while (!jumper.failed && jumper.totalJumps < 3 + JumpsAfter)
        {
            run.ToJump(jumper.totalJumps + 1);
            if (jumper.totalJumps == counted)
                break;
            inARow = jumper.totalBackdrops > backdrops ? inARow + 1 : 0;
            (counted, backdrops, longest) = (jumper.totalJumps, jumper.totalBackdrops, Math.Max(longest, inARow));
        }
        return longest;
    }

    public static TheoryData<string> Characters => CharacterTests.Characters;

    [Theory]
    [MemberData(nameof(Characters))]
    public void Left_on_its_back_a_jumper_gets_back_to_its_feet_within_a_few_bounces(string character)
    {
        var holds = new[] { 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1.05f, 1.2f, 1.35f, 1.5f };
        var onItsBack = holds.Select(hold => LongestTimeOnItsBack(character, hold)).ToList();
        Assert.True(onItsBack.Max() <= 5, $"Landings on the back in a row, by how long the tuck was held: {string.Join(", ", onItsBack)}");
    }
}
