namespace Strovane.Content;

/// <summary>Gives the picture on its object the sprite that a rule has given to another.</summary>
public sealed class SameSprite(Picture source) : Component
{
    protected override void OnEnable() => Object.Get<Picture>().Sprite = source.Sprite;
}
