/*
 * Checks each playable character in the running game: its template and outfits, how steadily it
 * bounces, how high and fast it moves, and how it crashes. Each test starts a game through Driver,
 * with a profile past the tutorials. Those that play choose the character before going to the Play
 * screen, then let a scripted Player jump through a PlayedRun. The checks read the jumper that
 * this run controls.
 */
namespace Springtail.Game.Tests;

public class CharacterTests
{
    /// <summary>
    /// OnItsBackTests runs over this list as well, so a character added here must also get back to
    /// its feet there.
    /// </summary>
    public static TheoryData<string> Characters => ["character_starter", "character_spinner", "character_heavy", "character_robot", "character_dog"];

    /// <summary>
    /// Throws with the id, so that a missing character is named in the failure instead of showing
    /// up later as a null.
    /// </summary>
    static Item Catalogued(string id) => GameManager.i.characterCatalog.getItemWithId(id) ?? throw new InvalidOperationException(id);

    static SceneObject TemplateOf(Item character) => AppResources.Load<SceneObject>(character.data.getString("Prototype", ""))!;

    static PlayedRun Play(Driver game, string id, string player, int jumps)
    {
        // Comes before the Play screen is opened, so that the run begins with this character.
        GameManager.i.setCurrentCharacterInternal(Catalogued(id).createUnique(new() { ["id"] = id }));
        game.Until("Play");
        return new PlayedRun(game, Player.Of(player, 1)).ToJump(jumps);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Each_character_has_its_own_template_three_faces_and_outfits_that_switch_with_its_state(string id)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var character = Catalogued(id).createUnique(new() { ["id"] = id });
        var template = TemplateOf(character);
        Assert.NotNull(template);
        Assert.Equal(3, template.GetInChildren<JumperFace>(includeInactive: true)!.faces.Length);

        var parts = template.GetInChildren<ItemStateObjectModifier>(includeInactive: true)!;
        // Makes sure that there is an outfit to switch to, as the loop in Check would pass with no
        // parts at all.
        Assert.Contains(parts.modifies, part => part.value == "outfit2");
        // With an outfit worn, just the parts with its name may be active. With null the state is
        // emptied and each part must return to its default, which is why null is tried last, after
        // other outfits have changed them.
        void Check(string? worn)
        {
            character.setStateTo(worn == null ? [] : new JObject { ["outfit"] = worn });
            parts.update(character);
            foreach (var part in parts.modifies)
                Assert.Equal(worn == null ? part.activeAsDefault : part.value == worn, part.targetObject!.ActiveSelf);
        }
        Check("outfit2");
        Check("outfit1");
        Check(null);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Left_alone_every_character_keeps_bouncing(string id)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var run = Play(game, id, "idle", 8);
        Assert.Equal((8, false), (run.Jumper.totalJumps, run.Jumper.failed));
        Assert.Equal(id == "character_dog", run.Jumper.fourLegged);
    }

    /// <summary>The wobbly robot, and anyone on the big top's leaning beds, stand as steadily as the starter in the garden.</summary>
    [Theory]
    [InlineData("character_robot", null)]
    [InlineData("character_starter", "location_bigtop")]
    public void Left_alone_for_a_long_run_a_jumper_keeps_its_feet(string id, string? location)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var game = Driver.Start(Profile.PastTutorials, new() { Seed = seed });
            GameManager.i.setCurrentCharacterInternal(Catalogued(id).createUnique(new() { ["id"] = id }));
            if (location != null)
                GameManager.i.loadLocation(GameManager.i.locationCatalog.getItemWithId(location)!);
            game.Until("Play");
            // The seed goes to both the game and the player, so a fall can be played again from
            // the number in the message.
            var jumper = new PlayedRun(game, Player.Of("idle", seed)).ToJump(40).Jumper;
            Assert.False(jumper.failed, $"With seed {seed} it fell after {jumper.totalJumps} jumps");
        }
    }

    [Fact]
    public void The_heavy_one_rises_highest_and_the_light_one_spins_fastest()
    {
        (float Apex, float Spin) Measure(string id)
        {
            using var game = Driver.Start(Profile.PastTutorials);
            var run = Play(game, id, "idle", 4);
            var jumper = run.Jumper;
            // Space is pressed on the way up, so the tuck is measured in the air. The largest
            // speed over 40 frames counts, whichever way the body turns.
            game.Until(() => jumper.jumpPhase == CharacterController.JumpPhase.Up).SetKey(Key.Space, down: true);
            var spin = 0f;
            for (var frame = 0; frame < 40; frame++)
            {
                game.Frames();
                spin = MathF.Max(spin, MathF.Abs(jumper.muscleRoot.rigidbody2D.AngularVelocity));
            }
            return (run.Apexes[^1], spin);
        }

        var (starter, light, heavy) = (Measure("character_starter"), Measure("character_spinner"), Measure("character_heavy"));
        Assert.True(heavy.Apex > starter.Apex + 1 && starter.Apex > light.Apex + 0.3f, $"{heavy.Apex} {starter.Apex} {light.Apex}");
        // The margins keep small differences from passing as character. If the starter spun at
        // 100, the light one would need more than 115 and the heavy one less than about 91.
        Assert.True(light.Spin > starter.Spin * 1.15f && starter.Spin > heavy.Spin * 1.1f, $"{light.Spin} {starter.Spin} {heavy.Spin}");
    }

    [Theory]
    [InlineData("character_robot", true)]
    [InlineData("character_starter", false)]
    public void Only_the_robot_comes_apart_in_a_crash(string id, bool breaks)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumper = Play(game, id, "masher", 40).Jumper;
        Assert.True(jumper.failed);
        // Gives the loose parts time to move away, as the distance is checked as well as the
        // missing joint.
        game.Wait(1.5);

        var head = jumper.muscleRoot.getMuscle(Bones.Head)!;
        var fromTorso = Vector2.Distance(head.rigidbody2d.Position, jumper.muscleRoot.rigidbody2D.Position);
        Assert.Equal(breaks, head.Get<HingeLink>() == null);
        // A head that is still attached must stay within 1 of the torso, so the check works both
        // ways.
        Assert.Equal(breaks, fromTorso > 1);
        // The drawn head goes where the loose one lies.
        var drawn = jumper.Owner.Transform.Find("Look")!.Owner.FindBone(Bones.Head).Transform.Position.XY();
        Assert.InRange(Vector2.Distance(drawn, head.Transform.Position.XY()), 0, 0.05f);
    }
}
