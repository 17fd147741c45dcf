/*
 * Checks that each ban in BannedSymbols.txt resolves, by reflection, to a real type, property or
 * method. Bans turns the file into one theory case per line, and the test picks a lookup by the
 * kind letter. A kind other than T, P or M fails.
 */
using System.Reflection;

namespace Strovane.Tests;

/// <summary>The analyser ignores a line that names nothing, so a misspelt ban would let its symbol back in without a word.</summary>
public sealed class BannedSymbolTests
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>
    /// A line such as T:System.Random;reason yields the case T:System.Random. The list is read from
    /// the folder the tests run in.
    /// </summary>
    public static TheoryData<string> Bans() =>
        [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "BannedSymbols.txt"))
            .Where(line => line.Length > 0)
            .Select(line => line.Split(';')[0])];

    [Theory]
    [MemberData(nameof(Bans))]
    public void Every_ban_names_a_symbol_that_exists(string id)
    {
        var (kind, name) = (id[0], id[2..]);
        Assert.True(kind switch
        {
            'T' => TypeNamed(name) is not null,
            'P' => Split(name) is var (type, member) && TypeNamed(type)?.GetProperty(member, Any) is not null,
            'M' => MethodExists(name),
            _ => false,
        }, $"{id} names nothing");
    }

    /// <summary>
    /// Without parentheses, an overload of any shape will do. With them the parameter types must
    /// match in order, so empty parentheses demand a parameterless overload.
    /// </summary>
    private static bool MethodExists(string name)
    {
        var parameters = name.Contains('(') ? name[(name.IndexOf('(') + 1)..^1].Split(',', StringSplitOptions.RemoveEmptyEntries) : [];
        if (Split(name.Split('(')[0]) is not var (typeName, member) || TypeNamed(typeName) is not { } type)
            return false;
        var types = parameters.Select(TypeNamed).ToArray();
        if (types.Contains(null))
            return false;
        MethodBase[] candidates = member == "#ctor" ? type.GetConstructors(Any) : [.. type.GetMethods(Any).Where(method => method.Name == member)];
        return candidates.Any(method => !name.Contains('(')
            || method.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(types!));
    }

    /// <summary>
    /// Cuts at the last dot: System.DateTime.Now gives System.DateTime and Now. A parameter list
    /// holds dots of its own, so callers remove it first.
    /// </summary>
    private static (string Type, string Member)? Split(string name) =>
        name.LastIndexOf('.') is var dot and > 0 ? (name[..dot], name[(dot + 1)..]) : null;

    /// <summary>
    /// For a bare name Type.GetType looks only in this assembly and the core library, hence the
    /// search through the other loaded assemblies.
    /// </summary>
    private static Type? TypeNamed(string name) =>
        Type.GetType(name) ?? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);
}
