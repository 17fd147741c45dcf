namespace Strovane.Content;

/// <summary>A part of a monument that rises on a scaffold of its own, over a run of one worker group's stages.</summary>
/// <param name="FirstStage">The list that its first stage lays; none for the group's first section.</param>
/// <param name="Access">The bearing, from the section's middle, of its stair tower; see <see cref="Plan.Bearing"/>.</param>
/// <param name="Group">The worker group that builds it.</param>
public sealed record Section(string? FirstStage, float Access, int Group = 0);
