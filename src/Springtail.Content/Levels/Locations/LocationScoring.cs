/*
 * Ties each event id to its points and caption; props such as skittles carry only the id.
 */
namespace Springtail.Content.Levels;

/// <summary>The score events that the locations' props report.</summary>
public static class LocationScoring
{
    public const string Hoop = "location_hoop";
    public const string Knock = "location_knock";
    public const string Toy = "location_toy";
    public const string Star = "location_star";

    /// <summary>
    /// An id added above needs its own entry here.
    /// </summary>
    public static readonly ArcadeScore.ScoreEvent[] Events =
    [
        new(Hoop, 500, "Through the hoop!"),
        new(Knock, 200, "Knocked over!"),
        new(Toy, 150, "Splash toy!"),
        new(Star, 400, "Star catch!"),
    ];
}
