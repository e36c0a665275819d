namespace Springtail.Core.Framework;

/// <summary>Quality grades run from 0, the fastest, to 5. All that counts is whether a grade reaches <see cref="LIGHTENS"/>.</summary>
static class QualityGrade
{
    public const int LIGHTENS = 2;

    public static bool wantsLighterScenery(int grade) => grade >= LIGHTENS && !Display.IsHighDetail;
}

/// <summary>Gives the sky on its object a cheaper material below the highest quality level.</summary>
public class ChangeSkyboxMaterialBasedOnQualityLevel : SceneComponent
{
    public int changeFrom = QualityGrade.LIGHTENS;
    public Material optimizedMaterial = null!;

    protected override void OnCreate()
    {
        if (QualityGrade.wantsLighterScenery(changeFrom))
            Get<MeshView>()?.Material = optimizedMaterial;
    }
}

/// <summary>Hides its object below the highest quality level.</summary>
public class DisableBasedOnQualityLevel : SceneComponent
{
    public int disableFrom = QualityGrade.LIGHTENS;
    public bool hasBeenSet;

    protected override void OnCreate()
    {
        if (!SettingsManager.hasInstance)
            return;
        hasBeenSet = true;
        Owner.SetActive(!QualityGrade.wantsLighterScenery(disableFrom));
    }
}

/// <summary>Stops drawing the cloud layer on its object below the highest quality level.</summary>
public class DisableCloudsBasedOnQualityLevel : SceneComponent
{
    public int disableFrom = QualityGrade.LIGHTENS;

    protected override void OnCreate()
    {
        if (QualityGrade.wantsLighterScenery(disableFrom))
            Get<SceneView>()?.Enabled = false;
    }
}
