using System.Reflection;

namespace Springtail.Core.Framework;

/// <summary>Deep and shallow copies of plain objects.</summary>
public static class ObjectCloner
{
    const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Records and collections are copied in depth; scene objects and assets stay shared.</summary>
    public static T cloneSerializableObject<T>(T obj) => Cloner.DeepCopy(obj);

    /// <summary>A new object whose fields refer to the same things.</summary>
    public static T cloneWithReflection<T>(T obj) where T : class
    {
        var copy = (T)Activator.CreateInstance(obj.GetType(), nonPublic: true)!;
        for (var type = obj.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OWN_FIELDS))
                field.SetValue(copy, field.GetValue(obj));
        }
        return copy;
    }
}
