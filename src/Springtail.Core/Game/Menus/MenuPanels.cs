/*
 * Holds the panel names that the menu passes to its panel switch as plain strings. Each value has
 * to match the name of a child of that switch, so renaming a panel in the scene means changing its
 * constant here too.
 */
namespace Springtail.Core.Game;

/// <summary>The names of the panels: the direct children of the menu's panel switch.</summary>
public static class MenuPanels
{
    public const string MAIN = "Main";
    public const string CURRENCY_DISPLAYS = "CurrencyDisplays";
    public const string CURRENCY_DISPLAYS_HARD = "CurrencyDisplaysHard";
    /// <summary>
    /// Shown as an extra layer over the main menu and the result screen, beside their currency
    /// bars.
    /// </summary>
    public const string CROSS_PROMO_LAYER = "CrossPromoLayer";
    public const string INFO = "Info";
    public const string SETTINGS = "Settings";
    public const string PRIVACY_SETTINGS = "PrivacySettings";
    public const string DAILY_CHALLENGES = "DailyChallenges";
    public const string POWERUP_SCREEN = "PowerupScreen";
    public const string MINIGAMES_SCREEN = "MinigamesScreen";
    public const string TRICK_SCREEN = "TrickScreen";
    public const string CHARACTER_SCREEN = "CharacterScreen";
    public const string CHARACTER_SHOP_SCREEN = "CharacterShopScreen";
    public const string LOCAL_MULTIPLAYER_SETTINGS = "LocalMultiplayerSettings";
    public const string LOCATION_MAP_SCREEN = "LocationMapScreen";
    public const string GACHA_SCREEN = "GachaScreen";
    public const string RESULT_SCREEN = "ResultScreen";
    public const string IN_GAME_HUD = "InGameHud";
    public const string CONTACT = "Contact";
}
