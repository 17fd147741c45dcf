using Strovane.Content;

namespace Strovane.Desktop;

/// <summary>Draws one whole frame of the running game, the 3D view and the interface over it. It needs an open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    // The software renderer compiles most in the frames that first draw a monument's bricks. A second after them its code is let go
    // of, once; in steady play, a change of quality included, it is not, as a frame then came out longer in most pairs measured.
    private const int FramesAfterCompiling = 60;

    private readonly SceneRenderer _scene;
    private readonly ModelPortraits _portraits = new();
    private readonly CanvasRenderer _canvas;
    private int _scenesOpened;
    private int _framesUntilCompilersGo;

    /// <param name="spreadsWork">
    /// Set, a large portrait is taken over several frames, and bricks shown in great numbers at once come in over a few, so that
    /// no frame is held up; cleared, a picture taken alone is whole.
    /// </param>
    public FrameRenderer(bool spreadsWork = true)
    {
        (_scene, _canvas) = (new SceneRenderer(spreadsWork), new CanvasRenderer(_portraits, spreadsWork));
        Scenery.DescribesAhead = true;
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
        if (_scene.BrickworksMade != brickworks)
            _framesUntilCompilersGo = FramesAfterCompiling;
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
