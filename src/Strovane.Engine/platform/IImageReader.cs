namespace Strovane.Engine;

public interface IImageReader
{
    /// <summary>The picture in an image file's bytes; nothing when they hold none that can be shown.</summary>
    Sprite? Read(byte[] bytes);
}
