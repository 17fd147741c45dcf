namespace Strovane.Desktop;

/// <summary>A rectangle of the desktop, in the window system's units, its corner at the top left.</summary>
public readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    /// <summary>A kept file may hold any numbers, so the sums are made where they cannot overflow.</summary>
    public long Overlap(WindowRect other)
    {
        var width = Math.Min((long)X + Width, (long)other.X + other.Width) - Math.Max(X, other.X);
        var height = Math.Min((long)Y + Height, (long)other.Y + other.Height) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }

    /// <summary>A rectangle of this size in the middle of <paramref name="room"/>.</summary>
    public static WindowRect Centred(int width, int height, WindowRect room) =>
        new(room.X + (room.Width - width) / 2, room.Y + (room.Height - height) / 2, width, height);
}
