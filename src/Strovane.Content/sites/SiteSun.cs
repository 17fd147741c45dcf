namespace Strovane.Content;

/// <summary>Aims the scene's light like its own object, and fits the shadows to the site. A layout may then colour the light.</summary>
public sealed class SiteSun(float intensity, float shadowRadius) : Component
{
    protected override void OnEnable()
    {
        if (DirectionalLight.Main is not { } light)
            return;
        light.Object.Rotation = Object.Rotation;
        light.Intensity = intensity;
        light.ShadowCentre = Object.Position;
        light.ShadowRadius = shadowRadius;
    }
}
