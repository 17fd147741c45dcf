using System.Reflection;
using System.Runtime.CompilerServices;

namespace Strovane.Engine;

/// <summary>
/// Gives a relaunch inside one process the class-wide values of a new process: every writable static field of the rules
/// is noted at the first launch and put back at each later one. Read-only statics are for things that never change. A
/// generic base that a rule closes, such as a logger under a name of its own, has statics of its own too.
/// </summary>
internal static class ClassWideValues
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, (FieldInfo Field, object? Value)[]> Fresh = [];

    public static void Reset(Assembly rules)
    {
        if (!Fresh.TryGetValue(rules, out var values))
            Fresh[rules] = values = [.. WritableStatics(rules).Select(field => (field, FreshValueOf(field)))];
        foreach (var (field, value) in values)
            field.SetValue(null, value);
    }

    private static IEnumerable<FieldInfo> WritableStatics(Assembly rules) =>
        rules.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => ClosedGenericBases(type, rules).Prepend(type))
            .Distinct()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);

    private static IEnumerable<Type> ClosedGenericBases(Type type, Assembly rules)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsConstructedGenericType && parent.Assembly == rules)
                yield return parent;
        }
    }

    private static object? FreshValueOf(FieldInfo field) => field.GetValue(null) switch
    {
        var value and (null or string or ValueType) => value,
        _ => throw new InvalidOperationException(
            $"{field.DeclaringType}.{field.Name} starts as an object that one launch could change for the next. Create it on first use."),
    };
}
