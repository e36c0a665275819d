namespace Springtail.Core.Game;

/// <summary>Hands the gameplay's results to every value viewer below it.</summary>
public class ResultScreenBase : SceneComponent
{
    protected override void OnEnable()
    {
        foreach (var viewer in GetAllInChildren<PrefsViewer>(includeInactive: true))
            viewer.setParamizer(GameManager.i.gameplayResults, null);
    }
}
