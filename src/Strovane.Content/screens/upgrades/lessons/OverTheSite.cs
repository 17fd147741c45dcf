namespace Strovane.Content;

/// <summary>Keeps a widget over the middle of the monument's plot, wherever the camera frames it in the window.</summary>
public sealed class OverTheSite : Widget
{
    /// <summary>How far above the ground, so that the mark lies on the first courses rather than in front of them.</summary>
    private const float Height = 1;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (BuildingManagerScript.Current?.rotatePoint is { } pivot && Canvas.Project(pivot.Position + Vector3.UnitY * Height) is { } pixel)
            Object.Position = new Vector3(Canvas.FromWindow(pixel), 0);
    }
}
