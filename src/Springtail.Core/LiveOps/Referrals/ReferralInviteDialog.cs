namespace Springtail.Core.LiveOps;

/// <summary>Shows how many friends have joined, out of those that are rewarded.</summary>
public class ReferralInviteDialog : SceneComponent
{
    const float EMPTY_BAR = 0.05f;

    public SceneObject root = null!;
    public UISlider installAmountSlider = null!;
    public UIText installAmountText = null!;
    public UIText referralSharesAmountText = null!;

    public void show()
    {
        updateInfo();
        root.SetActive(true);
        Analytics.i?.customEvent("ReferralInviteDialog");
    }

    public void hide() => root.SetActive(false);

    /// <summary>The sending itself is up to whatever else the button is wired to.</summary>
    public void sendReferralInvite() => updateInfo();

    public void updateInfo()
    {
        var referrals = ReferralInviteManager.i;
        var (installs, goal) = (referrals.getAmountOfInstalls(), referrals.maxInstallsWithReward);
        installAmountSlider.Value = (float)installs / Math.Max(1, goal) * (1 - EMPTY_BAR) + EMPTY_BAR;
        installAmountText.Text = $"{installs}/{goal}";
        referralSharesAmountText.Text = $"{referrals.getAmountOfReferralInivitesSent()}";
    }
}
