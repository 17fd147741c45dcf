/*
 * Reads a component's public reference fields by reflection, reports nulls where the declared type
 * forbids them, and returns the values found, so that Inspection can follow templates and note
 * whether lists were filled. Field lists are cached by class, because the same classes come up
 * again in scene after scene.
 */
using System.Collections;
using System.Reflection;

namespace Strovane.Tools;

/// <summary>A public field that is not declared nullable is a promise that the scene sets it.</summary>
internal static class ReferenceCheck
{
    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly Dictionary<Type, (FieldInfo Field, NullabilityInfo Info)[]> Fields = [];

    /// <summary>Reports unset fields and gaps in lists, and returns all that the fields hold.</summary>
    public static List<(string Field, object Value)> Check(Component component, Findings findings, HashSet<string> excused)
    {
        var held = new List<(string, object)>();
        foreach (var (field, info) in FieldsOf(component.GetType()))
        {
            var name = $"{component.GetType().Name}.{field.Name}";
            var value = field.GetValue(component);
            Note(name, value, info);
            // An array gives its element's nullability in ElementType, a generic list in its first
            // type argument. Lists of value types are passed over, as they can hold no null.
            if (value is IList list
                && (info.ElementType ?? info.GenericTypeArguments.FirstOrDefault()) is { Type.IsValueType: false } element)
            {
                // Templates and gaps get a name of their own, such as parts[2], because Inspection
                // builds a template name just once and would skip the rest of the list. Other
                // elements share the field's name.
                for (var i = 0; i < list.Count; i++)
                    Note(list[i] is null or Template ? $"{name}[{i}]" : name, list[i], element);
            }
        }

        return held;

        void Note(string name, object? value, NullabilityInfo info)
        {
            // A null in a nullable or excused field is neither returned nor reported.
            if (value is not null)
                held.Add((name, value));
            else if (info.ReadState == NullabilityState.NotNull && !excused.Contains(name))
                findings.Add("unset", name, component.Object);
        }
    }

    private static (FieldInfo, NullabilityInfo)[] FieldsOf(Type type) => Fields.TryGetValue(type, out var fields)
        ? fields
        : Fields[type] =
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.FieldType.IsValueType)
                .Select(field => (field, Nullability.Create(field))),
        ];
}
