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

    public static Sprite OfModel(string name, Func<SceneObject> model, float size = 512) => new(name, new Vector2(size)) { Model = model };

    public static Sprite OfImage(string name, byte[] image, Vector2 size) => new(name, size) { Image = image };

    public override string ToString() => Name;
}
