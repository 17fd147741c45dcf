namespace Strovane.Game;

/// <summary>Gives the scene's sun the light that one monument wants.</summary>
public sealed class LondonTowerDirectionalLightsSettings : Component
{
    /// <summary>The strength of shadows.</summary>
    public float StrenghtSettings = 1;

    public Color Dir_color = Color.White;
    public Vector3 dir_position;
    public Vector3 dir_rotation;

    protected override void OnStart()
    {
        if (DirectionalLight.Main is not { Object.Name: "Directional light" } light)
            return;

        light.Color = Dir_color;
        light.ShadowStrength = StrenghtSettings;
        light.Object.Position = dir_position;
        light.Object.EulerAngles = dir_rotation;
    }
}
