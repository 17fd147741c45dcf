using Raylib_cs;
using SkiaSharp;

namespace Strovane.Desktop;

/// <summary>Packs premultiplied pictures onto the shelves of a few large textures, so that a screen takes few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 500;
    private const int Gap = 2;
    private const int ShelfStep = 16;
    private const long PixelBudget = 16L * PageSize * PageSize;

    private readonly List<Texture2D> _textures = [];

    // The pictures too large to share a page, which can be let go one by one.
    private readonly HashSet<uint> _alone = [];

    // Where the next picture of each class of height goes.
    private readonly Dictionary<int, (Texture2D Page, int X, int Y)> _shelves = [];
    private Texture2D _page;
    private int _pageFilledTo = PageSize;
    private long _pixels;

    /// <summary>Nothing is ever taken out singly: when this is true, the owner clears the atlas between two frames.</summary>
    public bool IsOverBudget => _pixels > PixelBudget;

    public AtlasRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return Add(width, height, bitmap.GetPixelSpan());
    }

    /// <summary>Takes RGBA bytes, top row first.</summary>
    /// <param name="isAlone">Set, the picture has a texture of its own whatever its size, which <see cref="Release"/> can let go.</param>
    public unsafe AtlasRegion Add(int width, int height, ReadOnlySpan<byte> pixels, bool isAlone = false)
    {
        isAlone |= Math.Max(width, height) > LargestShared;
        var (texture, x, y) = isAlone ? (NewTexture(width, height), 0, 0) : Shelve(width, height);
        if (isAlone)
            _alone.Add(texture.Id);
        fixed (byte* data = pixels)
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, width, height), data);
        var size = new Vector2(texture.Width, texture.Height);
        return new AtlasRegion(texture.Id, new Vector2(x, y + height) / size, new Vector2(x + width, y) / size);
    }

    /// <summary>Whether the region has a texture of its own, which <see cref="Release"/> can let go.</summary>
    public bool IsAlone(AtlasRegion region) => _alone.Contains(region.Texture);

    /// <summary>Lets go of a picture that has a texture of its own; it must not be drawn again.</summary>
    public void Release(AtlasRegion region)
    {
        if (!_alone.Remove(region.Texture))
            return;
        var index = _textures.FindIndex(texture => texture.Id == region.Texture);
        _pixels -= _textures[index].Width * _textures[index].Height;
        Raylib.UnloadTexture(_textures[index]);
        _textures.RemoveAt(index);
    }

    public void Clear()
    {
        _textures.ForEach(Raylib.UnloadTexture);
        _textures.Clear();
        _alone.Clear();
        _shelves.Clear();
        (_pageFilledTo, _pixels) = (PageSize, 0);
    }

    public void Dispose() => Clear();

    private (Texture2D Page, int X, int Y) Shelve(int width, int height)
    {
        var step = height > 8 * ShelfStep ? 4 * ShelfStep : ShelfStep;
        var shelfHeight = (height + Gap + step - 1) / step * step;
        if (!_shelves.TryGetValue(shelfHeight, out var place) || place.X + width + Gap > PageSize)
        {
            if (_pageFilledTo + shelfHeight > PageSize)
                (_page, _pageFilledTo) = (NewTexture(PageSize, PageSize), Gap);
            place = (_page, Gap, _pageFilledTo);
            _pageFilledTo += shelfHeight;
        }

        _shelves[shelfHeight] = place with { X = place.X + width + Gap };
        return place;
    }

    private Texture2D NewTexture(int width, int height)
    {
        var blank = Raylib.GenImageColor(width, height, Raylib_cs.Color.Blank);
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add(texture);
        _pixels += width * height;
        return texture;
    }
}
