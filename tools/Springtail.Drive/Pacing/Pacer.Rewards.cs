namespace Springtail.Drive;

public sealed partial class Pacer
{
    /// <summary>The pages whose buttons hand out rewards, and those buttons, as a player looks in after each run.</summary>
    static readonly (string Entry, string[] Rewards)[] RewardPages =
    [
        ("Missions", ["Claim", "Open the box"]),
        ("Challenges", ["Claim", "Open the box"]),
        ("Prizes", ["Free spin"]),
    ];

    /// <summary>Longer than a spin of the prize machine or the opening of a box takes to show what it gave.</summary>
    const double RewardShowsWithinSeconds = 15;

    void TakeRewards()
    {
        foreach (var (entry, rewards) in RewardPages)
        {
            if (!game.Sees(entry))
                continue;
            game.Click(entry).Wait(1);
            page = SceneObject.FindAll<UIModal>().FirstOrDefault(modal => modal.Owner.IsActive)?.Transform;
            AnswerAll();
            for (var taken = 0; taken < 10 && rewards.Select(RewardButton).FirstOrDefault(button => button != null) is { } button; taken++)
            {
                Trace($"takes {Label(button)} in {entry}");
                game.Click(button);
                game.TryUntil(() => Box() != null, RewardShowsWithinSeconds);
                AnswerAll();
            }
            game.Tap(Key.Escape).Wait(0.6);
            page = null;
            Home(firstStart: false);
        }
    }

    static UIRect? RewardButton(string name) =>
        Sight.BestToClick(name) is { } button && (Sight.IsInView(button) || Sight.ListOf(button) != null) ? button : null;
}
