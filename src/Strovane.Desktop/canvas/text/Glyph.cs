namespace Strovane.Desktop;

/// <summary>A letter's pixels, and the rectangle they cover from its origin on the baseline, y up.</summary>
internal readonly record struct Glyph(AtlasRegion Region, Rect Bounds);
