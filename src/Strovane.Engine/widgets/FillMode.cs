namespace Strovane.Engine;

/// <summary>The way a picture appears as its fill amount grows. The round ways start at twelve o'clock.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}
