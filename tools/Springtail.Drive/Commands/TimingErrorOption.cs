using System.CommandLine;

namespace Springtail.Drive;

/// <summary>How far off a player's timing is: the most, in seconds, by which each press or release comes early or late.</summary>
sealed class TimingErrorOption : Option<float>
{
    public TimingErrorOption() : base("--timing-error")
    {
        HelpName = "SECONDS";
        Description = "The most by which each press or release comes early or late, at random; never before the stand-in has decided on it.";
        Validators.Add(given =>
        {
            if (given.GetValueOrDefault<float>() is var seconds && (seconds < 0 || !float.IsFinite(seconds)))
                given.AddError("A timing error is a number of seconds, 0 or more.");
        });
    }
}
