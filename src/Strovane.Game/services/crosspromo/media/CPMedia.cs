namespace Strovane.Game.Norvex;

/// <summary>An ad's video or image: where it comes from and, once it is in the cache, where it lies.</summary>
public abstract record CPMedia(MediaType Type, string Url, CPMedia.MediaReady Callback)
{
    public delegate void MediaReady();

    public string? Path { get; private set; }

    public void SetPath(string path)
    {
        Path = path;
        Callback();
    }

    public bool IsReady() => Path is not null;
}
