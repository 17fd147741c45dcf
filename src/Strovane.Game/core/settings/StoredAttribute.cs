namespace Strovane.Game;

/// <summary>The preferences key under which a field of the settings record is kept.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class StoredAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
