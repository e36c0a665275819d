namespace Springtail.Core.Framework;

/// <summary>Makes a scene object for a JSON element and fills the object's marked components from it.</summary>
public static class JSONInstantiate
{
    public static SceneObject? instantiateSingle(JObject? json, SceneObject proto) => json == null ? null : filled(json, proto.Clone());

    /// <summary>The text under the key is a pool id, or else the path of a shipped template.</summary>
    public static SceneObject? instantiateSingle(JObject? json, string templateKey, bool instantiateFromPool)
    {
        if (JSONParamizerStatic.textOf(json?[templateKey]) is { } source)
            return instantiateFromPool ? instantiateSingleFromPool(json, source) : instantiateSingleFromResources(json, source);
        Log.Error($"JSONInstantiate: the element has no \"{templateKey}\"");
        return null;
    }

    public static SceneObject? instantiateSingleFromPool(JObject? json, string poolName)
    {
        if (json == null)
            return null;
        if (ObjectPooler.getObject(poolName) is { } pooled)
            return filled(json, pooled);
        Log.Error($"JSONInstantiate: no pool has {poolName}");
        return null;
    }

    public static SceneObject? instantiateSingleFromResources(JObject? json, string protoResourceName) =>
        json != null && loadTemplate(protoResourceName) is { } template ? instantiateSingle(json, template) : null;

    /// <summary>The callback gets each new object with the loop's counter, which is not its position in an inverse order.</summary>
    public static void instantiateArray(JArray json, string templateKey, Action<SceneObject, int>? forEachObject, bool inverseOrder) =>
        instantiateEach(json, element => instantiateSingle(element, templateKey, false), forEachObject, inverseOrder);

    /// <inheritdoc cref="instantiateArray(JArray, string, Action{SceneObject, int}, bool)"/>
    public static void instantiateArray(JArray json, SceneObject proto, Action<SceneObject, int>? forEachObject, bool inverseOrder) =>
        instantiateEach(json, element => instantiateSingle(element, proto), forEachObject, inverseOrder);

    public static void transferParameters(JObject json, SceneObject? go)
    {
        foreach (var component in go?.Components.Where(component => isTransferrableClass(component.GetType())).ToList() ?? [])
            JSONTransfer.JSONToObject(json, component);
    }

    public static bool isTransferrableClass(Type type) => JSONTransfer.isTransferrableObject(type);

    /// <summary>The shipped template at the path, or null and an error.</summary>
    public static SceneObject? loadTemplate(string path)
    {
        var template = AppResources.Load<SceneObject>(path);
        if (template == null)
            Log.Error($"No object template ships as {path}");
        return template;
    }

    static SceneObject filled(JObject json, SceneObject made)
    {
        transferParameters(json, made);
        return made;
    }

    static void instantiateEach(JArray json, Func<JObject?, SceneObject?> make, Action<SceneObject, int>? report, bool inverseOrder)
    {
        for (var i = 0; i < json.Count; i++)
        {
            if (make(json[inverseOrder ? json.Count - 1 - i : i] as JObject) is { } made)
                report?.Invoke(made, i);
        }
    }
}
