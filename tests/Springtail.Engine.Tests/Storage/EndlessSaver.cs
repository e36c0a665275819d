namespace Springtail.Engine.Tests;

/// <summary>A game that buys one more thing in every frame until it is killed, and prints each count that is on the disk.</summary>
static class EndlessSaver
{
    static void Main(string[] arguments)
    {
        using var host = new GameHost(new(arguments[0]));
        while (true)
        {
            var count = SettingsStore.GetInt("goods") + 1;
            SettingsStore.SetInt("goods", count);
            SettingsStore.SetString("padding", new string('x', 20_000));
            SettingsStore.SetInt("paid", count);
            SettingsStore.WhenSaved(() => Console.WriteLine(count));
            host.Frame(0.02);
        }
    }
}
