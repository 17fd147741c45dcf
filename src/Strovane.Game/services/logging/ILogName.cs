namespace Strovane.Game;

/// <summary>What a <see cref="LevelledLog{TName}"/> puts before each of its lines.</summary>
public interface ILogName
{
    static abstract string Prefix { get; }
}
