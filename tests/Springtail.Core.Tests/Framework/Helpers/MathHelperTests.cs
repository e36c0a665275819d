/*
 * Checks number, date, random and geometry helpers at the edges where a simple formula would go
 * wrong. The tests need no stage, and those for random indexes and varied values use a Dice with a
 * fixed seed, so their draws are repeatable.
 */
namespace Springtail.Core.Tests;

public class MathHelperTests
{
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1.5f, -1)]
    [InlineData(-0.25f, -0.5f)]
    [InlineData(-0.75f, -0.5f)]
    [InlineData(-1.5f, 1)]
    public void The_triangle_wave_has_the_sign_of_the_sine(float halfTurns, float expected) =>
        Assert.Equal(expected, MathExt.linearSin(halfTurns * MathF.PI), 1e-5f);

    [Fact]
    public void Halves_round_to_even_and_the_maximum_wins_a_clamp()
    {
        // Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A second argument of 1
        // leaves whole numbers, so it is not a count of decimals.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(value => MathExt.roundWithDecimals(value, 1)));
        // With a minimum of 10 above a maximum of 0, the maximum decides and the result is 0.
        Assert.Equal(0, MathExt.Between(5, 10, 0));
    }

    /// <summary>
    /// The excluded index is skipped only if another one is left: a length of 1 still gives 0. An
    /// excluded index outside the array has no effect. A length of 0 also gives 0, so callers must
    /// check for an empty array before using the index.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0 })]
    [InlineData(1, 0, new[] { 0 })]
    [InlineData(3, 1, new[] { 0, 2 })]
    [InlineData(3, 5, new[] { 0, 1, 2 })]
    public void A_random_index_avoids_only_the_excluded_one(int length, int excluded, int[] possible)
    {
        var dice = new Dice(7);
        var drawn = Enumerable.Range(0, 200).Select(_ => RandomExt.randomIndexForArrayButNot(length, excluded, dice));
        Assert.Equal(possible, drawn.Distinct().Order());
    }

    [Fact]
    public void Dates_know_their_suffix_and_the_start_of_their_week()
    {
        // 11, 12 and 13 take "th" although they end in 1, 2 and 3; 22, 23 and 31 follow their last
        // digit.
        Assert.Equal(
            ["1st", "11th", "12th", "13th", "22nd", "23rd", "31st"],
            new[] { 1, 11, 12, 13, 22, 23, 31 }.Select(day => new DateTime(2027, 3, day).getSuffixedDay()));
        var sunday = new DateTime(2027, 3, 14, 9, 30, 0);
        // The 14th is a Sunday, so a week starting on Monday began six days earlier, on the 8th.
        // The time of day, 9:30, is kept.
        Assert.Equal(sunday.AddDays(-6), sunday.FirstDateInWeek(DayOfWeek.Monday));
        Assert.Equal(sunday, sunday.FirstDateInWeek(DayOfWeek.Sunday));
    }

    /// <summary>
    /// A base of 10 with a variation of 4 gives 10 to 14, 8 to 12 or 6 to 10; Center puts half of
    /// the variation on each side. The draws must also come within 0.1 of both ends, so a range
    /// that is too narrow fails as well.
    /// </summary>
    [Theory]
    [InlineData(VariedValue.VariationMode.Plus, 10, 14)]
    [InlineData(VariedValue.VariationMode.Center, 8, 12)]
    [InlineData(VariedValue.VariationMode.Minus, 6, 10)]
    public void A_varied_value_fills_its_range(VariedValue.VariationMode mode, float min, float max)
    {
        var (varied, dice) = (new VariedValue(10, 4, mode), new Dice(7));
        var drawn = Enumerable.Range(0, 500).Select(_ => varied.draw(dice)).ToArray();
        Assert.InRange(drawn.Min(), min, min + 0.1f);
        Assert.InRange(drawn.Max(), max - 0.1f, max);
        Assert.Equal(max, varied.maxValue);
    }

    /// <summary>
    /// Between start and end the linear share falls from 1 to 0.2: halfway, at 5, it is 1 - 0.8 x
    /// 0.5 = 0.6, so 50 becomes 30. Past the end it stays at 0.2. The last two rows have start and
    /// end at 10, where the span to divide by is zero.
    /// </summary>
    [Theory]
    [InlineData(ValueFader.Mode.LINEAR, 0, 5, 0.6f)]
    [InlineData(ValueFader.Mode.LINEAR, 0, 20, 0.2f)]
    [InlineData(ValueFader.Mode.LOGARITHMIC, 0, 5, 0.8f)]
    [InlineData(ValueFader.Mode.NONE, 0, 20, 1)]
    [InlineData(ValueFader.Mode.LINEAR, 10, 10, 0.2f)]
    [InlineData(ValueFader.Mode.LINEAR, 10, 10.1f, 1)]
    public void A_fader_leaves_a_share_of_the_value(ValueFader.Mode mode, float start, float meter, float share)
    {
        var fader = new ValueFader { fadeMode = mode, fadeStart = start, fadeEnd = 10, valuePercentageAtEnd = 0.2f };
        Assert.Equal(50 * share, fader.getValue(50, meter), 1e-4f);
    }

    [Fact]
    public void An_area_hands_out_points_inside_it_and_only_its_offset_without_a_canvas()
    {
        var circle = new UIArea().setAsCircle(new(5, 5, 2), 3);
        var points = Enumerable.Range(0, 300).Select(_ => circle.getRandomPointInside()).ToArray();
        Assert.All(points, point => Assert.True(Vector2.Distance(point.XY(), new(5, 5)) <= 3.0001f && point.Z == 2));
        // Without this check, an area that kept returning its centre would pass.
        Assert.Contains(points, point => Vector2.Distance(point.XY(), new(5, 5)) > 2.5f);

        // A rectangle area given null returns just its offset, while a mouse point area given null
        // returns zero and leaves the offset out.
        Assert.Equal(new Vector3(1, 2, 0), new UIArea().setAsRect(null).setOffset(new(1, 2, 0)).getRandomPointInside());
        Assert.Equal(Vector3.Zero, new UIArea().setAsMousePoint(null, 4).setOffset(new(1, 2, 0)).getRandomPointInside());
    }

    /// <summary>
    /// A height of 2 seen from a distance of 1 needs 2 x atan(1) = 90 degrees. At no distance a
    /// real height needs 180, and a height of 0 must give 0, where dividing 0 by 0 would give NaN.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 90)]
    [InlineData(2, 0, 180)]
    [InlineData(0, 0, 0)]
    public void The_angle_that_fits_a_height_is_defined_even_at_no_distance(float height, float distance, float degrees) =>
        Assert.Equal(degrees, new SceneCamera().getFovAngleForHeightAndDistance(height, distance), 1e-3f);
}
