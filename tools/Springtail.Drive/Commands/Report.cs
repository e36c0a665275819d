using Newtonsoft.Json;

namespace Springtail.Drive;

/// <summary>Gives every command the same ending: errors on standard error, then one line of JSON, and exit code 1 if there were any.</summary>
static class Report
{
    /// <summary>The command fills in its figures as it goes, so that a failed run still shows what it got to.</summary>
    public static int Of(Action<JObject> command)
    {
        var figures = new JObject();
        var errors = new JArray();
        try
        {
            command(figures);
        }
        catch (Exception failure) when (failure is DriveException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            errors = new(failure.Message.Split('\n').Where(line => !line.StartsWith(' ')));
        }

        figures["errors"] = errors;
        Console.WriteLine(figures.ToString(Formatting.None));
        return errors.Count == 0 ? 0 : 1;
    }
}
