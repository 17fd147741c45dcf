namespace Strovane.Game.BuildingScripts;

/// <summary>What a monument does to the scene's light.</summary>
/// <param name="IsTurned">The light also takes the rotation of the bricks registrar's marker; with no marker nothing changes.</param>
public sealed record LayoutLight(byte Red, byte Green, byte Blue, bool IsTurned = false, float? ShadowStrength = null)
{
    public void Apply(SceneObject? marker)
    {
        if ((IsTurned && marker is null) || Scenes.FindNamed("Directional light")?.Find<DirectionalLight>() is not { } light)
            return;
        if (IsTurned)
            light.Object.Rotation = marker!.Rotation;
        light.Color = new Color(Red / 255f, Green / 255f, Blue / 255f);
        light.ShadowStrength = ShadowStrength ?? light.ShadowStrength;
    }
}
