namespace Strovane.Content;

/// <summary>Turns a text on a turning part half round whenever it would otherwise read upside down.</summary>
public sealed class KeepsUpright : Component
{
    protected override void OnLateFrame()
    {
        var degrees = 0f;
        for (var part = Object.Parent; part is not null && part.Find<Canvas>() is null; part = part.Parent)
            degrees += part.LocalEulerAngles.Z;
        var isUpsideDown = MathF.Cos(float.DegreesToRadians(degrees)) < 0;
        Object.LocalEulerAngles = new Vector3(0, 0, isUpsideDown ? 180 : 0);
    }
}
