/*
 * Finds by reflection which fields and properties of a class are marked for JSON, and wraps each
 * in a link that is read and written alike for either kind. The reading and writing halves of the
 * mapper walk the list from getProperties, so its order is the order in which members are filled
 * and written. A type's list is built on first use and then kept in a static dictionary.
 */
using System.Reflection;

namespace Springtail.Core.Framework;

public static partial class JSONTransfer
{
    const BindingFlags INSTANCE_MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A derived class has an entry apart from its base class, because the mapper asks with the
    /// object's runtime type.
    /// </summary>
    static readonly Dictionary<Type, PropertyLink[]> mappedMembers = [];

    /// <summary>The marked fields, then the marked properties. A base class's private members are not among them.</summary>
    public static IReadOnlyList<PropertyLink> getProperties(Type type)
    {
        if (mappedMembers.TryGetValue(type, out var known))
            return known;
        // The lambda states its return type so that the sequence is one of PropertyLink, to which
        // Concat can join the links of the properties.
        var fields = type.GetFields(INSTANCE_MEMBERS).Select(PropertyLink (field) => new FieldPropertyLink(field));
        var properties = type.GetProperties(INSTANCE_MEMBERS).Select(property => new PropertyPropertyLink(property));
        return mappedMembers[type] = [.. fields.Concat(properties).Where(isTransferrableProperty)];
    }

    /// <summary>
    /// With inherit on, a class derived from a marked one counts as marked too.
    /// </summary>
    public static bool isTransferrableObject(Type type) => type.IsDefined(typeof(JSONTransferrable), inherit: true);

    public static bool isTransferrableProperty(PropertyLink member) => includesCustomAttribute(member, typeof(JSONTransferrable));

    public static bool includesCustomAttribute(PropertyLink member, Type attribute) => member.GetCustomAttributes(attribute).Length > 0;

    /// <summary>A field or a property.</summary>
    public abstract class PropertyLink(MemberInfo member)
    {
        public string GetName() => member.Name;

        /// <summary>False for a member declared not to hold null, which a null in a document must not empty.</summary>
        public bool AcceptsNull { get; } = member switch
        {
            FieldInfo field => new NullabilityInfoContext().Create(field).WriteState != NullabilityState.NotNull,
            PropertyInfo property => new NullabilityInfoContext().Create(property).WriteState != NullabilityState.NotNull,
            _ => true,
        };

        /// <summary>
        /// Reflection ignores the inherit flag here for properties, so an overriding property has
        /// to carry the mark itself.
        /// </summary>
        public object[] GetCustomAttributes(Type attribute) => member.GetCustomAttributes(attribute, inherit: true);

        public abstract Type GetFieldType();

        /// <summary>False for a property that a document may set but that has nothing to give back.</summary>
        public virtual bool CanRead => true;

        public abstract object? GetValue(object owner);

        public abstract void SetValue(object owner, object? value);
    }

    public sealed class FieldPropertyLink(FieldInfo f) : PropertyLink(f)
    {
        public override Type GetFieldType() => f.FieldType;

        public override object? GetValue(object owner) => f.GetValue(owner);

        public override void SetValue(object owner, object? value) => f.SetValue(owner, value);
    }

    public sealed class PropertyPropertyLink(PropertyInfo p) : PropertyLink(p)
    {
        public override Type GetFieldType() => p.PropertyType;

        /// <summary>
        /// GetMethod returns a non-public getter as well, so a private getter still counts as
        /// readable.
        /// </summary>
        public override bool CanRead => p.GetMethod != null;

        public override object? GetValue(object owner) => p.GetValue(owner);

        /// <summary>
        /// This throws for a property without a setter.
        /// </summary>
        public override void SetValue(object owner, object? value) => p.SetValue(owner, value);
    }
}
