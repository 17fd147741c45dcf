namespace Strovane.Engine;

/// <summary>The host's service that trades looks for speed and memory.</summary>
public interface IQualityChooser
{
    /// <summary>One step down; at the lowest level, nothing.</summary>
    void LowerQuality();
}
