using System.Reflection;

namespace Springtail.Core.Framework;

public static partial class JSONTransfer
{
    const string TYPE_KEY = "Type";

    // Documents can come from outside, so these are the only classes that they may name.
    static readonly Dictionary<string, Type> markedClasses = typeof(JSONTransfer).Assembly.GetTypes()
        .Where(type => isTransferrableObject(type) && canBeCreated(type))
        .ToDictionary(type => type.Name);

    /// <summary>The marked class that the object's "Type" names, if it fits the declared type; otherwise the declared type.</summary>
    public static Type getObjectType(Type parameterType, JObject jObj)
    {
        if (!jObj.TryGetValue(TYPE_KEY, out var token))
            return parameterType;
        var name = JSONParamizerStatic.textOf(token) ?? "";
        if (markedClasses.TryGetValue(name, out var named) && named.IsAssignableTo(parameterType))
            return named;
        Log.Error("Could not find Type: " + name);
        return parameterType;
    }

    /// <summary>A new, filled object of the class that the JSON asks for; null when there is no such class to make.</summary>
    public static T? create<T>(JObject json) where T : class => (T?)create(typeof(T), json);

    /// <summary>The component, on the first active object of that name, whose class or one of whose base classes is so named.</summary>
    public static SceneComponent? findObject(string name, string type)
    {
        if (SceneObject.Find(name) is not { } owner)
        {
            Log.Error($"Reference Name error {name} cannot be found");
            return null;
        }

        var found = owner.Components.FirstOrDefault(component => isOrDerivesFrom(component.GetType(), type));
        if (found == null)
            Log.Error($"Reference Type error cannot find {type} from {owner.GetFullPathInScene()}");
        return found;
    }

    public static MethodInfo? findMethod(object? target, string methodName)
    {
        var method = target?.GetType().GetMethods().FirstOrDefault(method => method.Name == methodName);
        if (target != null && method == null)
            Log.Error("Method could not be found " + methodName);
        return method;
    }

    static object? create(Type declared, JObject json)
    {
        var type = getObjectType(declared, json);
        if (!canBeCreated(type))
            return null;
        var created = Activator.CreateInstance(type);
        JSONToObject(json, created);
        return created;
    }

    static bool canBeCreated(Type type) =>
        !type.IsAbstract && !type.ContainsGenericParameters && !isComponent(type) && type.GetConstructor(Type.EmptyTypes) != null;

    static bool isComponent(Type type) => type.IsAssignableTo(typeof(SceneComponent));

    static bool isOrDerivesFrom(Type? type, string name) => type != null && (type.Name == name || isOrDerivesFrom(type.BaseType, name));
}
