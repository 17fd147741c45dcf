namespace Strovane.Content;

/// <summary>The angles of a monument's camera, in degrees. How far away it stands follows from what it has to show.</summary>
/// <param name="Pitch">How steeply it looks down.</param>
/// <param name="Yaw">How far from the left it looks.</param>
/// <param name="FieldOfView">The vertical angle.</param>
public sealed record Viewpoint(float Pitch = 19, float Yaw = 14, float FieldOfView = 26);
