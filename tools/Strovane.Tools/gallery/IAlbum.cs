namespace Strovane.Tools;

/// <summary>The shots of one feature. The gallery finds every album by itself.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
