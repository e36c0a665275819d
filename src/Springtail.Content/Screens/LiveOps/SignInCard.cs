namespace Springtail.Content.Screens;

/// <summary>Signing in to the game services, which record the awards, and signing out of them.</summary>
sealed class SignInCard : SceneComponent
{
    SceneObject choices = null!;

    public static SceneObject Build()
    {
        var card = new SignInCard();
        var signIn = Button("Sign in", card.signIn, icon: "trophy");
        var signOut = Button("Sign out", card.signOut, Theme.Muted);
        card.choices = Pile(signIn, signOut).With(
            new ActiveBasedOnAchivementLogin { target = signIn, not = true },
            new ActiveBasedOnAchivementLogin { target = signOut });
        return Card("Awards", "trophy", Theme.Coin, Body("Awards are recorded while you are signed in."), card.choices).With(card);
    }

    public void signIn()
    {
        AchievementManager.i.init(userStarted: true);
        showTheOtherChoice();
    }

    public void signOut()
    {
        AchievementManager.i.disconnect();
        showTheOtherChoice();
    }

    // The buttons look at the sign-in each time they appear.
    void showTheOtherChoice()
    {
        choices.SetActive(false);
        choices.SetActive(true);
    }
}
