namespace Strovane.Engine;

/// <summary>Interface art: an SVG drawing, an image file or the portrait of a 3D model. It becomes pixels only when it is drawn.</summary>
public sealed class Sprite
{
    public Sprite(string name, string svg, Vector2 size, Insets border = default)
    {
        Name = name;
        Svg = svg;
        Size = size;
        Border = border;
    }

    private Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    /// <summary>Identifies the art: the renderer keeps one set of pixels for all sprites of a name.</summary>
    public string Name { get; }

    public string? Svg { get; }

    public Func<SceneObject>? Model { get; private init; }

    /// <summary>The bytes of an image file.</summary>
    public byte[]? Image { get; private init; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that are not stretched when the sprite is sliced.</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    /// <summary>True once the model can be built at once; what it needs may be made on another thread meanwhile.</summary>
    public Func<bool> IsModelReady { get; private init; } = static () => true;

    /// <param name="isReady">By default always; a renderer that can wait asks it before it builds the model.</param>
    public static Sprite OfModel(string name, Func<SceneObject> model, float size = 512, Func<bool>? isReady = null) =>
        new(name, new Vector2(size)) { Model = model, IsModelReady = isReady ?? (static () => true) };

    public static Sprite OfImage(string name, byte[] image, Vector2 size) => new(name, size) { Image = image };

    public override string ToString() => Name;
}
