using System.Globalization;

namespace Springtail.Drive;

/// <summary>Reads actions, one a line, and has the driver carry them out. Blank lines and lines starting with # are passed over.</summary>
public sealed class Script(Driver game)
{
    public const string Usage =
        "wait SECONDS, until TEXT, click TEXT, press X Y, release, key NAME down|up, texts, check-layout, shot FILE, "
        + "skip-clock SECONDS, restart, minigame ID, stored KEY, records";

    public void Play(TextReader lines)
    {
        for (var number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line.Length > 0 && !line.StartsWith('#'))
                    Act(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (DriveException failure)
            {
                throw new DriveException($"Line {number} ({line}): {failure.Message}");
            }
        }
    }

    Driver Act(string[] words) => words switch
    {
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["until", _, ..] => game.Until(string.Join(' ', words[1..])),
        ["click", _, ..] => game.Click(string.Join(' ', words[1..])),
        ["texts"] => PrintTexts(),
        ["check-layout"] => game.CheckLayout(),
        // Scripts count pixels as screenshots do, from the top left.
        ["press", var x, var y] => game.Press(new(Number(x), Screen.Height - Number(y))),
        ["release"] => game.Release(),
        ["key", var name, "down" or "up"] => game.SetKey(KeyNamed(name), down: words[2] == "down"),
        ["skip-clock", var seconds] => game.SkipClock(Number(seconds)),
        ["shot", var file] => game.Shot(file),
        ["restart"] => game.Restart(),
        // Until a screen lists the minigames, this is the way in.
        ["minigame", var id] => StartMinigame(id),
        // What the game itself reads back from its data folder, for checks that run the real game outside the driver.
        ["stored", var key] => Print(Stored(key)),
        ["records"] => Print(GameplayRecords.i.recordPrefsId.getOrCreateJSONObject()[GameplayRecords.LEVEL_RECORD_ROOT] ?? new JObject()),
        _ => throw new DriveException($"Not an action. There are: {Usage}"),
    };

    Driver StartMinigame(string id)
    {
        MenuInterface.i.userSelectedMinigame(GameManager.i.minigameCatalog.getItemWithId(id) ?? throw new DriveException($"There is no {id}"));
        return game.Until(() => GameManager.i.levelDetails?.currentCharacterController != null, withinSeconds: 30);
    }

    Driver PrintTexts() => Print(new JArray(game.Texts));

    /// <summary>Null when the store has no such key.</summary>
    static JValue Stored(string key)
    {
        if (!SettingsStore.HasKey(key))
            return JValue.CreateNull();
        if (SettingsStore.GetString(key, null!) is { } text)
            return new(text);
        return SettingsStore.GetInt(key, int.MinValue) is var whole and not int.MinValue ? new(whole) : new(SettingsStore.GetFloat(key));
    }

    Driver Print(JToken value)
    {
        Console.WriteLine(value.ToString(Newtonsoft.Json.Formatting.None));
        return game;
    }

    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"{text} is not a number");

    static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(char.IsDigit(name[0]) ? $"Digit{name}" : name, ignoreCase: true, out var key)
            ? key
            : throw new DriveException($"There is no key named {name}");
}
