namespace Springtail.Content;

/// <summary>The ids of the catalog entries that code refers to. An outfit's id starts with its character's.</summary>
public static class ItemIds
{
    public const string Starter = "character_starter";
    public const string StarterOutfit = Starter + "_outfit1";

    /// <summary>Every character's own look, which comes with the character and can always be worn again.</summary>
    public static readonly string[] EverydayOutfits =
        [StarterOutfit, "character_spinner_outfit1", "character_heavy_outfit1", "character_robot_outfit1", "character_dog_outfit1"];
    public const string Tuck = "trick_tuck";
    public const string BackGarden = "location_backgarden";
}
