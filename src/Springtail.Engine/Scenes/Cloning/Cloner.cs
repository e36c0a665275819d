/*
 * Copies a tree in two passes. CopyStructure first builds all objects with blank components and
 * records the twin of each; CopyFields then fills the components, so a reference to any object or
 * component of the tree finds its twin, whichever way it points. DeepCopy has no first pass, so
 * scene objects and components that it meets stay shared. The twins belong to one copy, which is
 * why each starts with a new Cloner.
 */
using System.Collections;

namespace Springtail.Engine.Scenes;

/// <summary>
/// Copies object trees. Plain records, arrays and collections are copied in depth; references and delegates that point into
/// the tree are turned to its copy; everything else (other objects, assets, JSON, closures) is shared.
/// </summary>
public sealed class Cloner
{
    /// <summary>
    /// Compared by identity, since two records with equal values must still become two copies.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<SceneComponent> originals = [];

    /// <summary>Copies a plain record by the same rules.</summary>
    public static T DeepCopy<T>(T value) => (T)new Cloner().Copy(value)!;

    internal static SceneObject CloneTree(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyStructure(original);
        foreach (var component in cloner.originals)
            cloner.CopyFields(component, cloner.twins[component]);
        return copy;
    }

    SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, (Transform)BlankTwin(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        twins[original] = copy;
        copy.SetActive(original.ActiveSelf);
        // The first component is the Transform, whose twin the constructor above has already
        // received.
        foreach (var component in original.Components.Skip(1))
            copy.Add(BlankTwin(component));
        foreach (var child in original.Transform.Children)
            copy.AddChild(CopyStructure(child.Owner));
        return copy;
    }

    SceneComponent BlankTwin(SceneComponent original)
    {
        var twin = (SceneComponent)ClonePlan.For(original.GetType()).CreateBlank();
        twin.Enabled = original.Enabled;
        twins[original] = twin;
        originals.Add(original);
        return twin;
    }

    /// <summary>
    /// Reflection writes the fields without going through property setters, so a Transform has to
    /// be marked stale afterwards.
    /// </summary>
    object CopyFields(object original, object twin)
    {
        foreach (var field in ClonePlan.For(original.GetType()).Fields)
            field.SetValue(twin, Copy(field.GetValue(original)));
        (twin as Transform)?.MarkStale();
        return twin;
    }

    /// <summary>
    /// The order of the checks matters: twins come first to turn references into the copied tree,
    /// and a scene object or component without a twin lies outside it and is returned before a plan
    /// could have it copied.
    /// </summary>
    object? Copy(object? value)
    {
        if (value == null)
            return null;
        if (twins.TryGetValue(value, out var twin))
            return twin;
        if (value is SceneObject or SceneComponent)
            return value;
        if (value is Delegate call)
            return Delegate.Combine([.. call.GetInvocationList().Select(Redirect)]);

        var plan = ClonePlan.For(value.GetType());
        if (plan.IsShared)
            return value;
        if (value is Array array)
            return CopyArray(array);
        // Recorded before it is filled, so a record that leads back to itself finds its twin
        // instead of recursing without end.
        twin = twins[value] = plan.CreateBlank();
        return plan.IsCollection ? CopyElements((IEnumerable)value, twin) : CopyFields(value, twin);
    }

    /// <summary>
    /// Static calls, and those whose target has no twin at this moment, are kept as they are.
    /// </summary>
    Delegate Redirect(Delegate call) =>
        call.Target != null && twins.TryGetValue(call.Target, out var twin) ? call.Method.CreateDelegate(call.GetType(), twin) : call;

    Array CopyArray(Array original)
    {
        var copy = (Array)(twins[original] = original.Clone());
        var element = original.GetType().GetElementType()!;
        // Elements without references are complete after the shallow clone. An array of several
        // dimensions also stops here, as the loop below uses a single index, so objects in it stay
        // shared.
        if (original.Rank > 1 || (element.IsValueType && ClonePlan.For(element).IsShared))
            return copy;
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(original.GetValue(i)), i);
        return copy;
    }

    object CopyElements(IEnumerable original, object twin)
    {
        if (original is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                ((IDictionary)twin).Add(Copy(entry.Key)!, Copy(entry.Value));
            return twin;
        }

        // A queue has no Add, so it is filled through Enqueue, which keeps the original's order.
        var add = twin.GetType().GetMethod("Add") ?? twin.GetType().GetMethod("Enqueue")!;
        foreach (var element in original)
            add.Invoke(twin, [Copy(element)]);
        return twin;
    }
}
