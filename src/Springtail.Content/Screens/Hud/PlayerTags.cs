namespace Springtail.Content.Screens;

/// <summary>
/// Names the two jumpers of a game for two over their heads, so that each player knows which one is theirs. The rules
/// take the tags off whenever new jumpers are made; they are put on the new ones at once.
/// </summary>
sealed class PlayerTags : SceneComponent
{
    const float AboveTheBody = 110;

    public ObjectAttachedLabel[] labels = [];

    /// <summary>Two tags, centred on the canvas as the labels need, their words lifted clear of the head.</summary>
    public static SceneObject Build(InGameHud hud)
    {
        var tags = new PlayerTags { labels = [.. new[] { "Player 1", "Player 2" }.Select(Tag)] };
        hud.multiplayerNameLabels = tags.labels;
        return Element("Player tags").Filling().With([.. tags.labels.Select(label => label.Owner)]).With(tags);
    }

    static ObjectAttachedLabel Tag(string name)
    {
        var words = Title(name, Theme.BodyText).Out(out UIText text);
        words.Rect().AnchoredPosition = new(0, AboveTheBody);
        var label = new ObjectAttachedLabel { text = text };
        Element(name).Sized(1, 1).Pinned(0.5f, 0.5f, 0).With(words).With(label).Inactive();
        return label;
    }

    protected override void OnFrame()
    {
        if (GameManager.i.levelDetails is not { } level || GetInParents<UICanvas>() is not { } canvas)
            return;
        var camera = level.cameraController?.targetCamera ?? SceneCamera.Main;
        CharacterController?[] jumpers = [level.currentCharacterController, level.currentCharacterController2];
        for (var i = 0; i < labels.Length && i < jumpers.Length; i++)
        {
            if (jumpers[i]?.muscleRoot.Owner is { IsAlive: true } body && labels[i].attachedTo != body)
                labels[i].attachTo(canvas, camera, body);
        }
    }
}
