namespace Springtail.Content.Screens;

/// <summary>Shows the page of the chosen tab, and lifts that tab out of the strip.</summary>
public sealed class TabStrip : UIComponent
{
    int selected;

    public SceneObject[] Buttons { get; set; } = [];
    public SceneObject[] Pages { get; set; } = [];

    /// <summary>When set, the choice is kept in the settings under this key.</summary>
    public string? RememberKey { get; init; }

    public int Selected => selected;

    public GameEvent<int> Changed { get; } = new();

    /// <summary>An index outside the tabs changes nothing.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= Pages.Length || index == selected)
            return;
        selected = index;
        if (RememberKey != null)
            SettingsStore.SetInt(RememberKey, index);
        Show();
        Changed.Raise(index);
    }

    protected override void OnCreate()
    {
        if (RememberKey != null)
            selected = Math.Clamp(SettingsStore.GetInt(RememberKey, 0), 0, Math.Max(Pages.Length - 1, 0));
        Show();
    }

    void Show()
    {
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == selected);
            Kit.Paint(Buttons[i], i == selected ? Theme.Sky : Theme.Muted);
        }
    }
}

/// <summary>The tab button's link to its strip, so that a cloned strip's tabs choose in the clone.</summary>
public sealed class TabChoice : SceneComponent
{
    public TabStrip Strip { get; set; } = null!;
    public int Index { get; set; }

    public void choose() => Strip.Select(Index);
}
