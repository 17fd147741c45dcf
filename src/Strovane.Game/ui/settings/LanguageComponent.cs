namespace Strovane.Game.Helpers;

/// <summary>Keeps the object that carries the language set-up alive across scenes.</summary>
public sealed class LanguageComponent : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
