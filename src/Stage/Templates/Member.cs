/*
 * Looks up a field or property by reflection and pairs its type with its setter, so that callers
 * can parse and assign a value without telling the two apart.
 */
using System.Reflection;

namespace Stage;

/// <summary>A public field or settable property that an attribute names, whatever its case.</summary>
sealed record Member(Type Type, Action<object, object> Set)
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    /// <summary>
    /// Methods and properties without a public setter become null and are passed over.
    /// </summary>
    public static Member? Find(Type owner, string name) => owner.GetMember(name, Public)
        .Select(member => member switch
        {
            PropertyInfo { SetMethod.IsPublic: true } property => new Member(property.PropertyType, property.SetValue),
            FieldInfo field => new Member(field.FieldType, field.SetValue),
            _ => null,
        })
        .FirstOrDefault(member => member != null);
}
