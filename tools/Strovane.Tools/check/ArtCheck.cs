/*
 * Gathers the static Sprite properties of Art and the assembly's embedded .svg files as pairs of
 * name and loader, then runs each loader and parses the drawing it gives, turning failures into
 * findings.
 */
using System.Reflection;

namespace Strovane.Tools;

internal static class ArtCheck
{
    /// <summary>Every picture that <see cref="Art"/> names exists, and every drawing can be read.</summary>
    public static void Check(Findings findings)
    {
        var named = typeof(Art).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Sprite))
            .Select(property => (property.Name, Load: (Func<Sprite>)(() => (Sprite)property.GetValue(null)!)));
        var files = typeof(Art).Assembly.GetManifestResourceNames()
            .Where(resource => resource.EndsWith(".svg", StringComparison.Ordinal))
            .Select(resource => (Name: resource, Load: (Func<Sprite>)(() => Art.Load(Path.GetFileNameWithoutExtension(resource)))));

        foreach (var (name, load) in named.Concat(files))
        {
            // The loaders run only here, so a failure becomes a finding and the remaining pictures
            // are still checked. Reflection wraps an exception thrown by a property, hence the
            // base one is reported.
            try
            {
                if (load() is { Svg: not null } drawing)
                    Drawing.Parse(drawing).Dispose();
            }
            catch (Exception failure)
            {
                findings.Add("broken picture", name, failure.GetBaseException().Message);
            }
        }
    }
}
