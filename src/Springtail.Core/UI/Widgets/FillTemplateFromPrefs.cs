namespace Springtail.Core.UI;

/// <summary>Fills a text's placeholders from the settings store.</summary>
public class FillTemplateFromPrefs : SceneComponent
{
    /// <summary>The text on this object when left empty.</summary>
    public UIText? target;
    public Binding[] bindings = [];
    public bool fillOnStart;
    public bool fillOnEnable;

    /// <summary>The target's text at the first fill when left empty.</summary>
    public string? template;

    public void fill()
    {
        target ??= Get<UIText>()!;
        if (string.IsNullOrEmpty(template))
            template = target.Text;
        var values = new StringTemplate.Replaces();
        foreach (var binding in bindings)
            values[binding.templateKey] = SettingsStore.GetString(binding.prefsKey, binding.defValue);
        target.Text = StringTemplate.fill(template, values);
    }

    protected override void OnFirstFrame()
    {
        if (fillOnStart)
            fill();
    }

    protected override void OnEnable()
    {
        if (fillOnEnable)
            fill();
    }

    public class Binding
    {
        public string templateKey = "";
        public string prefsKey = "";
        public string defValue = "";
    }
}
