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

    /// <summary>A rectangle of this size in the middle of <paramref name="room"/>, and on it.</summary>
    public static WindowRect Centred(int width, int height, WindowRect room) =>
        new WindowRect(room.X + (room.Width - width) / 2, room.Y + (room.Height - height) / 2, width, height).MovedInto(room);

    /// <summary>
    /// Moved as little as it takes to lie wholly in <paramref name="room"/>. One that is larger keeps its top left corner there,
    /// where the title and the buttons of a window are.
    /// </summary>
    public WindowRect MovedInto(WindowRect room) =>
        this with { X = Inside(X, Width, room.X, room.Width), Y = Inside(Y, Height, room.Y, room.Height) };

    private static int Inside(int start, int length, int roomStart, int roomLength) =>
        (int)Math.Max(roomStart, Math.Min(start, (long)roomStart + roomLength - length));
}
