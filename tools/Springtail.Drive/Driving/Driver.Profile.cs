namespace Springtail.Drive;

public sealed partial class Driver
{
    /// <summary>Answers with the main menu open and the profile in place.</summary>
    public static Driver Start(Profile profile, DriveOptions? options = null)
    {
        var game = Start(options);
        try
        {
            game.Until(() => GameManager.i?.levelDetails != null);
            profile.SetUp();
            return game.Frames();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
