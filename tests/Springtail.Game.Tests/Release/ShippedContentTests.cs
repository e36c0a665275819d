/*
 * Drives the running game through its catalogs of locations and minigames and inspects what each
 * one brings into memory. The first test gathers findings from scene components, catalog data and
 * the game's own error log into one sorted set, so a single failure lists them all. Look and
 * LookAtCatalogs supply the values, and FaultOf and FaultOfName judge them. The second test uses
 * the same Visit path to compare world state and managed memory before and after repeated loading.
 */
using System.Reflection;

namespace Springtail.Game.Tests;

/// <summary>
/// Loads the main scene and every level in turn and looks through all their components and catalogs for what a designer
/// may have left unset or misspelt: a required reference that is empty, or a sound, music, icon, template, item, panel or
/// scene that is named but not shipped.
/// </summary>
public class ShippedContentTests
{
    [Fact]
    public void Every_scene_sets_its_required_references_and_names_only_what_ships()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var faults = new SortedSet<string>();
        Look(MainScene.SceneName, faults);
        foreach (var level in Levels())
            Look(Visit(game, level), faults);
        LookAtCatalogs(faults);
        // What the game itself complained of while loading says the same, so it goes in the one list.
        faults.UnionWith(game.TakeErrors());
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void Loading_every_level_five_times_over_leaves_memory_bodies_and_gravity_as_they_were()
    {
        // 24 << 20 is 25,165,824 bytes, or 24 MB, the room left for caches and heap noise before
        // growth counts as a failure.
        const long MostGrowth = 24 << 20;
        using var game = Driver.Start(Profile.PastTutorials);
        // The starting location goes last, so each round ends in the same place and both
        // measurements see the same scene.
        var levels = Levels().Append(GameManager.i.currentLocation!).ToList();
        // This first round comes before the baseline, so whatever is loaded once and then kept is
        // already counted in it.
        LoadInTurn(game, levels);
        var before = (PhysicsWorld.Population, PhysicsWorld.Gravity, Memory: GC.GetTotalMemory(forceFullCollection: true));
        for (var round = 0; round < 5; round++)
            LoadInTurn(game, levels);
        var after = (PhysicsWorld.Population, PhysicsWorld.Gravity, Memory: GC.GetTotalMemory(forceFullCollection: true));

        Assert.Equal((before.Population, before.Gravity), (after.Population, after.Gravity));
        Assert.True(after.Memory - before.Memory < MostGrowth, $"Memory grew from {before.Memory >> 20} MB to {after.Memory >> 20} MB");
    }

    static void LoadInTurn(Driver game, List<Item> levels)
    {
        foreach (var level in levels)
            Visit(game, level);
        AppResources.ReleaseUnused();
    }

    /// <summary>
    /// The collection expression copies both catalogs at once, so callers can load levels without
    /// enumerating a live catalog.
    /// </summary>
    static IEnumerable<Item> Levels() => [.. GameManager.i.locationCatalog.all, .. GameManager.i.minigameCatalog.all];

    /// <summary>Opens a location or minigame as the map does, and answers its scene's name.</summary>
    static string Visit(Driver game, Item level)
    {
        var scene = level.data.getString(GameManager.SCENE_KEY) ?? "";
        GameManager.i.loadLocation(level);
        // The scene being present and the manager having finished are separate conditions, and
        // both must hold before anything is inspected.
        game.Until(() => SceneLoader.FindLoaded(scene) != null && !LevelManager.i.levelLoading, withinSeconds: 10, what: scene).Frames(2);
        return scene;
    }

    static void Look(string scene, SortedSet<string> faults)
    {
        // Objects of other loaded scenes are filtered out by scene name. Only public instance
        // fields are read, so private fields and properties go unchecked.
        foreach (var component in SceneObject.FindAll<SceneComponent>(includeInactive: true).Where(component => component.Owner.Scene?.Name == scene))
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (FaultOf(field, field.GetValue(component)) is { } fault)
                    faults.Add($"{scene}: {Path(component.Owner)} {component.GetType().Name}.{field.Name}: {fault}");
    }

    static void LookAtCatalogs(SortedSet<string> faults)
    {
        // Only strings at the top level of an item's data are judged; nested objects and arrays
        // are passed over.
        foreach (var catalog in SceneObject.FindAll<Catalog>(includeInactive: true))
            foreach (var item in catalog.all)
                foreach (var (key, value) in item.data._json)
                    if (value?.Type == JTokenType.String && FaultOfName(key, value.Value<string>()!) is { } fault)
                        faults.Add($"catalog {catalog.Owner.Name}, {item.id}.{key}: {fault}");
    }

    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// A null counts as a fault only where the field's annotation forbids it: a null string? or
    /// int? falls through to the last arm.
    /// </summary>
    static string? FaultOf(FieldInfo field, object? value) => value switch
    {
        null when !field.FieldType.IsValueType && Nullability.Create(field).WriteState == NullabilityState.NotNull =>
            "a required reference is not set",
        string name => FaultOfName(field.Name, name),
        _ => null,
    };

    /// <summary>Judges a name by the word its field or key is called by.</summary>
    static string? FaultOfName(string field, string name)
    {
        // An empty name means that nothing was chosen, which is allowed.
        if (name.Length == 0)
            return null;
        var key = field.ToLowerInvariant();
        if (name.StartsWith("icons/") || key == "inventoryprefab")
            return AppResources.Paths.Contains(name) ? null : $"no resource \"{name}\"";
        // The lookup can answer with the silent sound, so that counts as missing just as null
        // does. A key such as "jumpSoundFx" is checked, while "soundVolume" is not.
        if (key.Contains("sound") && (key.Contains("fx") || key.EndsWith("id")))
            return SoundFXManager.i.getSoundFX(name) is { } sound && sound != SoundFXManager.i.silentFx ? null : $"no sound \"{name}\"";
        if (key.Contains("music") || key == "ambientaudio")
            return MusicManager.i.getMusic(name) is { } music && music != MusicManager.i.silentMusic ? null : $"no music \"{name}\"";
        if (key == "scene")
            return SceneLoader.Names.Contains(name) ? null : $"no scene \"{name}\"";
        if (key.EndsWith("panel") || key.EndsWith("panelname"))
            return MenuInterface.i.panelSwitch.get(name) != null ? null : $"no panel \"{name}\"";
        // One catalog that knows the id is enough, because the key does not say which catalog it
        // belongs to.
        if (key.EndsWith("itemid"))
            return SceneObject.FindAll<Catalog>(includeInactive: true).Any(catalog => catalog.hasItemWithId(name)) ? null : $"no item \"{name}\"";
        return null;
    }

    static string Path(SceneObject owner) => owner.Transform.Parent is { } parent ? $"{Path(parent.Owner)}/{owner.Name}" : owner.Name;
}
