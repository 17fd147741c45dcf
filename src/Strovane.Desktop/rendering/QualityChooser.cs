namespace Strovane.Desktop;

/// <summary>Steps the quality down when most frames run long. One slow frame, such as a load, proves nothing and changes nothing.</summary>
public sealed class QualityChooser(ILogSink log) : IQualityChooser
{
    private const int FramesJudged = 60;

    private int _frames;
    private int _longFrames;

    public Quality Level { get; private set; } = Quality.High;

    public void LowerQuality()
    {
        if (Level == Quality.Bare)
            return;
        Level--;
        (_frames, _longFrames) = (0, 0);
        log.Debug($"Quality lowered to {Level}");
    }

    /// <summary>Reports how long one frame's work took, against the time that a frame may take.</summary>
    public void NoteFrame(double seconds, double allowed)
    {
        // Shadows carry the whole look, so they are given up only for a game that would otherwise crawl.
        if (seconds > allowed * (Level == Quality.Low ? 2.5 : 1.1))
            _longFrames++;
        if (_longFrames > FramesJudged * 2 / 3)
            LowerQuality();
        if (++_frames >= FramesJudged)
            (_frames, _longFrames) = (0, 0);
    }
}
