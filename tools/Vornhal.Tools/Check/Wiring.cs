/*
 * Uses reflection to find public fields that are declared non-nullable and yet hold null in a
 * running component.
 */
using System.Reflection;

namespace Vornhal.Tools;

/// <summary>Finds references that a component counts on and that its scene never set.</summary>
static class Wiring
{
    static readonly NullabilityInfoContext Nullability = new();
    static readonly Dictionary<Type, FieldInfo[]> Required = [];

    /// <summary>
    /// Lazy: the scene is read during enumeration, so enumerate before it is closed.
    /// </summary>
    public static IEnumerable<string> Loose() =>
        from root in Scene.Roots
        from component in root.FindAllBelow<Component>()
        where component.IsRunning
        from field in RequiredBy(component.GetType())
        where field.GetValue(component) is null
        select $"{component.GetType().Name}.{field.Name} is not set on {component.Entity}";

    /// <summary>
    /// Kept for each type after the first lookup. Value types and fields declared with a question
    /// mark are left out.
    /// </summary>
    static FieldInfo[] RequiredBy(Type type) => Required.GetValueOrDefault(type) ?? (Required[type] =
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsValueType && Nullability.Create(field).ReadState == NullabilityState.NotNull),
    ]);
}
