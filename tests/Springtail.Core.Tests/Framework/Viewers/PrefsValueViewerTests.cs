/*
 * Checks how a viewer turns a stored value into label text, and which of its two sources it reads.
 * Viewer builds a viewer with a label on a test stage, setParamizer hands over the data and the
 * optional state, and the test reads the label.
 */
namespace Springtail.Core.Tests;

public class PrefsValueViewerTests
{
    /// <summary>
    /// The value is multiplied before the fraction is cut: 2.7 times 10 shows 27, and 0.5 times 3
    /// shows +1. Cutting goes towards zero, so -0.5 shows 0 without a sign. 1.7 as a percentage
    /// stops at 100%.
    /// </summary>
    [Theory]
    [InlineData(PrefsValueViewer.ValueType.Int, 2.7f, 10f, false, "27")]
    [InlineData(PrefsValueViewer.ValueType.Int, -0.5f, 1f, true, "0")]
    [InlineData(PrefsValueViewer.ValueType.Int, 0.5f, 3f, true, "+1")]
    [InlineData(PrefsValueViewer.ValueType.Percentage, 1.7f, 1f, false, "100%")]
    [InlineData(PrefsValueViewer.ValueType.Percentage, -0.25f, 1f, true, "-25%")]
    public void Numbers_are_scaled_cut_and_signed(PrefsValueViewer.ValueType type, float stored, float multiply, bool sign, string shown)
    {
        using var stage = new TestStage();
        var viewer = Viewer(stage, type);
        (viewer.valueMultiply, viewer.alwaysIncludeSignOnNumber) = (multiply, sign);

        viewer.setParamizer(new JSONParamizerStatic(new JObject { ["n"] = stored }), null);
        Assert.Equal(shown, viewer.label!.Text);
    }

    [Fact]
    public void The_state_is_read_before_the_data_only_when_asked_for()
    {
        using var stage = new TestStage();
        var data = new JSONParamizerStatic(new JObject { ["n"] = 1, ["only"] = 5 });
        var state = new JSONParamizerStatic(new JObject { ["n"] = 2 });
        var viewer = Viewer(stage, PrefsValueViewer.ValueType.Int);

        viewer.setParamizer(data, state);
        Assert.Equal("1", viewer.label!.Text);

        viewer.useStateParamizer = true;
        viewer.setParamizer(data, state);
        Assert.Equal("2", viewer.label.Text);
        viewer.key = "only";
        // The viewer still holds both sources from setParamizer. The state lacks this key, so the
        // value comes from the data.
        viewer.update();
        Assert.Equal("5", viewer.label.Text);
    }

    static PrefsValueViewer Viewer(TestStage stage, PrefsValueViewer.ValueType type)
    {
        var label = new UIText();
        stage.Add(new SceneObject("Label", new UIRect()).With(label));
        // With updateOnInit set, the label is filled as soon as setParamizer is called.
        return stage.Add(new PrefsValueViewer { key = "n", valueType = type, formatter = new(), label = label, updateOnInit = true });
    }
}
