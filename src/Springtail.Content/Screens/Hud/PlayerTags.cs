namespace Springtail.Content.Screens;

/// <summary>
/// Names the two jumpers of a game for two over their heads, so that each player knows which one is theirs. The rules
/// take the tags off whenever new jumpers are made; they are put on the new ones at once.
/// </summary>
sealed class PlayerTags : SceneComponent
{
    const float AboveTheBody = 110;

    /// <summary>Player 1's and player 2's, also on the results.</summary>
    public static readonly string[] Names = ["P1", "P2"];

    /// <inheritdoc cref="Names"/>
    public static readonly Color[] Colors = [Theme.Sky, Theme.Coin];

    public ObjectAttachedLabel[] labels = [];

    /// <summary>Two tags, centred on the canvas as the labels need, their words lifted clear of the head.</summary>
    public static SceneObject Build(InGameHud hud)
    {
        var tags = new PlayerTags { labels = [Tag(Names[0], Colors[0]), Tag(Names[1], Colors[1])] };
        hud.multiplayerNameLabels = tags.labels;
        return Element("Player tags").Filling().With([.. tags.labels.Select(label => label.Owner)]).With(tags);
    }

    /// <summary>A short name on a chip of the player's colour, small enough that two jumpers side by side keep theirs apart.</summary>
    static ObjectAttachedLabel Tag(string name, Color color)
    {
        var words = Row(Title(name, Theme.SmallText, Theme.Ink).Out(out UIText text)).Padded(new(8, 3)).On(Skins.Flat(color, 12))
            .Pinned(0.5f, 0.5f, 0);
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
