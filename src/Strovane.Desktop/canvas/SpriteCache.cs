using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Strovane.Desktop;

/// <summary>The pixels of sprites, at a few steps of size each.</summary>
/// <param name="portraits">Takes a step of a portrait.</param>
/// <param name="spreads">Set, a portrait is taken in steps across frames, and shows when it is done; cleared, at once.</param>
internal sealed class SpriteCache(Atlas atlas, Action<PortraitSitting> portraits, bool spreads)
{
    // The steps of a portrait that one frame may take, once it has taken one.
    private const double PortraitBudget = 0.01;

    private const int LargestSide = 2560;

    // Small art is rasterised finer than it is shown, which keeps it crisp wherever it falls between pixels.
    private const float Oversampling = 1.3f;
    private const float LargestOversampled = 400;
    private const float LargestOversampledPortrait = 256;

    // A large portrait, such as a monument's on a page of the world map, has a texture of its own. Only the last few shown are kept.
    private const int LargePortraitsKept = 4;
    private const int LargestSharedPortrait = 256;

    private readonly Dictionary<string, SKSvg> _drawings = [];

    // The large portraits, the one shown longest ago first, with the frame that last showed each.
    private readonly List<((string Name, int Side) Key, long Frame)> _largePortraits = [];
    private readonly Dictionary<(string Name, int Side), AtlasRegion> _regions = [];
    private AtlasRegion? _white;
    private (Sprite Sprite, int Side, PortraitSitting Sitting)? _sitting;
    private long _frame = -1;
    private long _now;
    private long _stepsBegan;

    public AtlasRegion White => _white ??= atlas.Paint(4, 4, canvas => canvas.Clear(SKColors.White)).Part(new(0.4f), new(0.6f));

    /// <summary>The sprite, fine enough for this many window pixels to a unit of its native size.</summary>
    public AtlasRegion Get(Sprite sprite, float density) => Find(sprite, density, frame: null)!.Value;

    /// <summary>As <see cref="Get"/>, but a portrait may be taken in steps, one frame's share in each; none until it is done.</summary>
    public AtlasRegion? Find(Sprite sprite, float density, long? frame)
    {
        _now = frame ?? _now;
        var shown = Math.Max(sprite.Size.X, sprite.Size.Y) * density;
        var largest = sprite.Model is null ? LargestOversampled : LargestOversampledPortrait;
        var wanted = Math.Max(16, Math.Max(shown, Math.Min(shown * Oversampling, largest)));
        var side = Math.Min(LargestSide, (int)MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2));
        if (_regions.TryGetValue((sprite.Name, side), out var region))
        {
            if (sprite.Model is not null)
                Shown((sprite.Name, side));
            return region;
        }

        if (sprite.Model is { } model && spreads && frame is { } now)
            return Sit(sprite, side, now);
        return Keep((sprite.Name, side), Rasterise(sprite, side), isPortrait: sprite.Model is not null);
    }

    public void Clear()
    {
        _regions.Clear();
        _largePortraits.Clear();
        _white = null;
        _sitting?.Sitting.Dispose();
        _sitting = null;
    }

    /// <summary>
    /// Takes what this frame has left of the steps of the portrait under way, whichever it is, and begins this one when there is none.
    /// </summary>
    private AtlasRegion? Sit(Sprite sprite, int side, long frame)
    {
        if (frame != _frame)
            (_frame, _stepsBegan) = (frame, Stopwatch.GetTimestamp());
        else if (Stopwatch.GetElapsedTime(_stepsBegan).TotalSeconds > PortraitBudget)
            return null;

        _sitting ??= (sprite, side, new PortraitSitting(sprite.Model!, side));
        var (sitter, sitterSide, sitting) = _sitting.Value;

        // What the model is built from may still be under way on another thread.
        if (sitting.Steps == 0 && !sitter.IsModelReady())
            return null;
        while (sitting.Result is null && Stopwatch.GetElapsedTime(_stepsBegan).TotalSeconds <= PortraitBudget)
            Step(portraits, sitting, sitter.Name);
        if (sitting.Result is null)
            return null;

        _sitting = null;
        sitting.Dispose();
        Keep((sitter.Name, sitterSide), AddPortrait(sitterSide, sitting.Result), isPortrait: true);
        return _regions.GetValueOrDefault((sprite.Name, side));
    }

    private AtlasRegion Keep((string Name, int Side) key, AtlasRegion region, bool isPortrait)
    {
        _regions[key] = region;
        if (!isPortrait || !atlas.IsAlone(region))
            return region;

        _largePortraits.Add((key, _now));

        // One shown in this frame stays, however many there are.
        while (_largePortraits.Count > LargePortraitsKept && _largePortraits[0].Frame != _now)
        {
            atlas.Release(_regions[_largePortraits[0].Key]);
            _regions.Remove(_largePortraits[0].Key);
            _largePortraits.RemoveAt(0);
        }

        return region;
    }

    private void Shown((string Name, int Side) key)
    {
        for (var i = 0; i < _largePortraits.Count; i++)
        {
            if (_largePortraits[i].Key != key || _largePortraits[i].Frame == _now)
                continue;
            _largePortraits.RemoveAt(i);
            _largePortraits.Add((key, _now));
            return;
        }
    }

    private static void Step(Action<PortraitSitting> portraits, PortraitSitting sitting, string name)
    {
        try
        {
            portraits(sitting);
        }
        catch (Exception failure)
        {
            CrashReport.Log($"The picture {name} cannot be drawn", failure);
            sitting.Result = new byte[sitting.Pixels * sitting.Pixels * 4];
        }
    }

    private AtlasRegion AddPortrait(int side, byte[] pixels) => atlas.Add(side, side, pixels, isAlone: side > LargestSharedPortrait);

    private AtlasRegion Rasterise(Sprite sprite, int side)
    {
        try
        {
            if (sprite.Model is { } model)
            {
                using var sitting = new PortraitSitting(model, side);
                while (sitting.Result is null)
                    portraits(sitting);
                return AddPortrait(side, sitting.Result);
            }

            var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * side / Math.Max(sprite.Size.X, sprite.Size.Y)));
            if (sprite.Image is not null)
            {
                using var image = SKImage.FromEncodedData(sprite.Image);
                var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
                return atlas.Paint((int)size.X, (int)size.Y, canvas => canvas.DrawImage(image, SKRect.Create(size.X, size.Y), smooth));
            }

            if (!_drawings.TryGetValue(sprite.Name, out var drawing))
                _drawings[sprite.Name] = drawing = Drawing.Parse(sprite);
            return atlas.Paint((int)size.X, (int)size.Y, canvas =>
            {
                canvas.Scale(size.X / drawing.Picture!.CullRect.Width, size.Y / drawing.Picture.CullRect.Height);
                canvas.DrawPicture(drawing.Picture);
            });
        }
        catch (Exception failure)
        {
            CrashReport.Log($"The picture {sprite} cannot be drawn", failure);
            return atlas.Paint(1, 1, _ => { });
        }
    }
}
