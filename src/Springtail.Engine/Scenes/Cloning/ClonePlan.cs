/*
 * Sorts types by how a clone treats their values: shared as they are, refilled as a collection, or
 * copied field by field. For works a plan out by reflection on the first request and keeps it;
 * Cloner then reads it to choose its path and to get the blank that it fills.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Springtail.Engine.Scenes;

/// <summary>What the cloner has to know about one type, worked out once.</summary>
sealed class ClonePlan
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, ClonePlan> plans = [];
    static readonly Type[] collections = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>)];

    readonly Type type;
    readonly bool hasPlainConstructor;

    ClonePlan(Type type)
    {
        this.type = type;
        hasPlainConstructor = type.GetConstructor(OwnFields, Type.EmptyTypes) != null;
        IsCollection = type.IsGenericType && collections.Contains(type.GetGenericTypeDefinition());
        // A struct is shared when no reference lies anywhere inside it; a class is shared unless
        // it is an array, a listed collection or a plain record, so a string stays the same
        // object.
        IsShared = type.IsValueType ? !HoldsReferences(type) : !type.IsArray && !IsCollection && !IsPlainRecord(type);
        Fields = IsShared || IsCollection ? [] : [.. CopiedFields(type)];
    }

    /// <summary>The clone gets the very same value.</summary>
    public bool IsShared { get; }

    public bool IsCollection { get; }

    public FieldInfo[] Fields { get; }

    public static ClonePlan For(Type type) => plans.TryGetValue(type, out var plan) ? plan : plans[type] = new(type);

    /// <summary>
    /// Without a parameterless constructor no field initialiser runs either, so the blank starts
    /// with zeros and nulls.
    /// </summary>
    public object CreateBlank() =>
        hasPlainConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    static bool IsPlainRecord(Type type) =>
        type.Assembly.FullName!.StartsWith(nameof(Springtail), StringComparison.Ordinal)
        && !type.IsDefined(typeof(SharedByClonesAttribute), inherit: true)
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    /// <summary>
    /// The primitive check ends the recursion, since an int's own field is again an int.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && type.GetFields(OwnFields).Any(field => HoldsReferences(field.FieldType)));

    static IEnumerable<FieldInfo> CopiedFields(Type? type)
    {
        // Reflection does not list the private fields of base types, so each level is visited in
        // turn, up to but not including SceneComponent.
        for (; type != null && type != typeof(SceneComponent); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotClonedAttribute))))
                yield return field;
        }
    }
}
