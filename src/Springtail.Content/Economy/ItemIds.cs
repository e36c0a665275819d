namespace Springtail.Content;

/// <summary>The ids of the catalog entries that code refers to. An outfit's id starts with its character's.</summary>
public static class ItemIds
{
    public const string Starter = "character_starter";
    public const string StarterOutfit = Starter + "_outfit1";
    public const string Tuck = "trick_tuck";
    public const string BackGarden = "location_backgarden";
}
