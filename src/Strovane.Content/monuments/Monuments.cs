/*
 * Finds the concrete Monument subclasses by reflection, so each needs a public parameterless
 * constructor.
 */
namespace Strovane.Content;

public static class Monuments
{
    /// <summary>Every monument class of this project, by number.</summary>
    public static readonly IReadOnlyList<Monument> All =
    [
        .. typeof(Monument).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Monument)) && !type.IsAbstract)
            .Select(type => (Monument)Activator.CreateInstance(type)!)
            .OrderBy(monument => monument.Number),
    ];

    /// <summary>
    /// Single throws when no monument, or more than one, has the number.
    /// </summary>
    public static Monument Numbered(int number) => All.Single(monument => monument.Number == number);
}
