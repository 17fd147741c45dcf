namespace Strovane.Desktop;

/// <summary>How much the 3D view spends on its looks, from least to most.</summary>
public enum Quality
{
    /// <summary>No shadows and no smoothing.</summary>
    Bare,

    /// <summary>Coarse shadows; edges are not smoothed.</summary>
    Low,

    /// <summary>Coarse shadows, and edges smoothed by a filter.</summary>
    Medium,

    /// <summary>Fine, soft shadows and four samples a pixel.</summary>
    High,
}
