namespace Strovane.Content;

public sealed partial class Masonry
{
    /// <summary>Each letter is one stroke through points on a grid of 2 by 4.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['C'] = "24 04 00 20",
        ['H'] = "04 00 02 22 24 20",
        ['L'] = "04 00 20",
        ['O'] = "00 04 24 20 00",
        ['S'] = "24 04 02 22 20 00",
    };

    /// <summary>A word facing the front, about the middle of its base line. It goes up once the work has reached its top.</summary>
    public void Lettering(string word, Vector3 foot, float height, Stone stone) => Hung(foot.Y + height, () =>
    {
        var (grid, pitch, weight) = (height / 4, height * 0.85f, height * 0.08f);
        foreach (var (place, letter) in word.Index())
        {
            var corner = foot + Vector3.UnitX * ((place - (word.Length - 1) / 2f) * pitch - grid);
            var points = Strokes[letter].Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0') * grid).ToList();
            foreach (var (bar, (from, to)) in points.Zip(points.Skip(1)).Index())
            {
                // The bars differ in depth, so that their faces do not flicker where they meet.
                var along = Vector2.Normalize(to - from) * weight;
                var aside = new Vector2(-along.Y, along.X);
                var (start, end) = (from - along, to + along);
                Plate(corner, [start - aside, end - aside, end + aside, start + aside], 0.1f + 0.01f * bar, stone);
            }
        }
    });
}
