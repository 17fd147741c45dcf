namespace Strovane.Game;

/// <summary>How a building is presented: the phrases of its name and description, and its picture.</summary>
public sealed record ItemData(string myName, Sprite coloredImage, string info);
