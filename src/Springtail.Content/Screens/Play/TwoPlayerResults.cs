namespace Springtail.Content.Screens;

/// <summary>
/// After a game for two, in place of the score: who stayed up longer, and beside each other, in the colours of the tags
/// that named them in play, what each jumper did. A game for two earns nothing and sets no records, so none are shown.
/// </summary>
static class TwoPlayerResults
{
    const float ColumnGap = Theme.Gap;

    public static SceneObject Build(float width)
    {
        var verdict = new Verdict();
        var players = Enumerable.Range(0, 2).Select(player => Player(player, (width - ColumnGap) / 2, verdict)).ToArray();
        return Column(Row(Icon("crown", Theme.SmallIcon), Heading().Out(out verdict.Headline)).Spaced(Theme.Tight),
                Row(players).Spaced(ColumnGap))
            .Spaced(Theme.Gap).Named("TwoPlayers").With(verdict).Inactive();
    }

    static SceneObject Player(int player, float width, Verdict verdict)
    {
        var values = new UIText[4];
        var lines = Column(
            Row(Title(PlayerTags.Names[player], Theme.BodyText, Theme.Ink)).Padded(new(Theme.Tight, 3)).On(Skins.Flat(PlayerTags.Colors[player], 14)),
            Line("jumps", "Jumps", Label().Out(out values[0])),
            Line("flip", "Flips", Label().Out(out values[1])),
            Line("height", "Height", Label().Out(out values[2])),
            Line("clock", "Stayed up", Label().Out(out values[3])));
        verdict.Values[player] = values;
        return lines.Named($"Player {player + 1}").Spaced(Theme.Tight).Padded(new(Theme.Gap, Theme.Tight))
            .On(Skins.Flat(PlayerTags.Colors[player].WithAlpha(0.2f), 20)).Sized(width);
    }

    /// <summary>Fills the card from the results of the game that has just ended.</summary>
    sealed class Verdict : SceneComponent
    {
        public UIText Headline = null!;
        public readonly UIText[][] Values = new UIText[2][];

        protected override void OnEnable()
        {
            var results = GameManager.i.gameplayResults;
            var winner = results.getInt(GameplayResults.LONGER_UP);
            Headline.Text = winner is 1 or 2 ? $"Player {winner} stayed up longer!" : "A dead heat!";
            for (var player = 0; player < 2; player++)
            {
                float Of(string value) => results.getFloat(GameModeManagerLocalMultiplayer.key(player, value));
                var shown = Values[player];
                shown[0].Text = $"{results.getInt(GameModeManagerLocalMultiplayer.key(player, GameplayResults.JUMPS))}";
                shown[1].Text = Tenths(MathF.Floor(Of(GameplayResults.FLIPS) * 10) / 10);
                shown[2].Text = $"{Tenths(MathF.Floor(Of(GameplayResults.MAX_HEIGHT) * 10) / 10)} m";
                shown[3].Text = $"{MathF.Floor(Of(GameplayResults.UP_FOR)):0} s";
            }
        }

        static string Tenths(float value) => value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
    }
}
