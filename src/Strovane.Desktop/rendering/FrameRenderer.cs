namespace Strovane.Desktop;

/// <summary>Draws one whole frame of the running game, the 3D view and the interface over it. It needs an open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    // The software renderer compiles in the frames that draw something in a new way: a monument's bricks first drawn, or a new
    // quality. A second after either, its code is let go of, once; a frame of steady play compiles too seldom to be worth more.
    private const int FramesAfterCompiling = 60;

    private readonly SceneRenderer _scene;
    private readonly ModelPortraits _portraits = new();
    private readonly CanvasRenderer _canvas;
    private int _scenesOpened;
    private Quality? _quality;
    private int _framesUntilCompilersGo;

    /// <param name="spreadsWork">
    /// Set, a large portrait is taken over several frames, and bricks shown in great numbers at once come in over a few, so that
    /// no frame is held up; cleared, a picture taken alone is whole.
    /// </param>
    public FrameRenderer(bool spreadsWork = true)
    {
        (_scene, _canvas) = (new SceneRenderer(spreadsWork), new CanvasRenderer(_portraits, spreadsWork));
        Memory.FindCompilers();
    }

    public void Draw(int width, int height, Quality quality)
    {
        var animators = Enabled<Animator>.All;
        var brickworks = _scene.BrickworksMade;
        try
        {
            for (var i = 0; i < animators.Count; i++)
                animators[i].BeginDrawing();
            _scene.Draw(width, height, quality);
            _canvas.Draw(width, height);
        }
        finally
        {
            for (var i = animators.Count - 1; i >= 0; i--)
                animators[i].EndDrawing();
        }

        if (_scenesOpened < Runtime.Current.ScenesOpened)
            Memory.ClearUpAfterScene();
        _scenesOpened = Runtime.Current.ScenesOpened;
        if (_scene.BrickworksMade != brickworks || quality != _quality)
            _framesUntilCompilersGo = FramesAfterCompiling;
        _quality = quality;
        if (_framesUntilCompilersGo > 0 && --_framesUntilCompilersGo == 0)
            Memory.LetCompilersGo();
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _portraits.Dispose();
        _scene.Dispose();
    }
}
