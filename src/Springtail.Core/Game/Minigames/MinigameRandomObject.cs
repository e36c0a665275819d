namespace Springtail.Core.Game;

/// <summary>A piece of a minigame's set that is there only by chance, drawn again at each start; it may show one of several variants.</summary>
public class MinigameRandomObject : SceneComponent
{
    /// <summary>The chance, 0 to 1, of being there.</summary>
    public float propability = 1;

    public SceneObject[] activateOneRandom = [];
    public Body2DStates? rbStates;

    protected override void OnCreate() => rbStates = Get<Body2DStates>();

    public void process()
    {
        rbStates?.returnStates();
        var shown = Dice.Game.Value() <= propability;
        Owner.SetActive(shown);
        if (!shown || activateOneRandom.Length == 0)
            return;
        var chosen = RandomExt.randomIndexForArray(activateOneRandom.Length);
        for (var i = 0; i < activateOneRandom.Length; i++)
            activateOneRandom[i].SetActive(i == chosen);
    }
}
