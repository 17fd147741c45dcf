/*
 * Animates the house video from one number, the seconds played. OnFrame advances it by unscaled
 * time, and Seek derives the whole picture from it, so any moment can be shown directly. The
 * widget fields and Bricks have to be filled before OnCreate makes the first Seek.
 */
namespace Strovane.Content;

/// <summary>Plays the house video. The game stands still meanwhile, so it keeps its own time and uses no tweens.</summary>
public sealed class HouseVideo(AdKind kind, Action<bool> onEnded) : Component
{
    public const float Seconds = 5;

    private const float InterstitialClosableAfter = 2;
    private const float BuildSeconds = 3.4f;
    private const float FallSeconds = 0.3f;

    public readonly List<(SceneObject Brick, Vector2 Place)> Bricks = [];
    public SceneObject closeButton = null!;
    public SceneObject truck = null!;
    public SceneObject finale = null!;
    public Picture progress = null!;
    public Label countdown = null!;

    private float _played;

    /// <summary>
    /// Closing early reports false, even for a rewarded video, whose close button shows from the
    /// start.
    /// </summary>
    public void Close() => onEnded(false);

    /// <summary>Shows the video as it is at a moment.</summary>
    public void Seek(float seconds)
    {
        _played = seconds;
        progress.FillAmount = 1 - seconds / Seconds;
        countdown.Text = $"{MathF.Ceiling(Seconds - seconds)}";
        closeButton.SetActive(kind == AdKind.Rewarded || seconds >= InterstitialClosableAfter);
        for (var i = 0; i < Bricks.Count; i++)
        {
            var (brick, rest) = Bricks[i];
            // Starts are spread evenly over BuildSeconds: of 100 bricks, number 50 starts at 1.7
            // seconds and lands at 2.0.
            var fallen = Maths.Clamp01((seconds - BuildSeconds * i / Bricks.Count) / FallSeconds);
            brick.SetActive(fallen > 0);
            brick.Get<Box>().AnchoredPosition = rest + new Vector2(0, 260 * (1 - fallen * fallen));
        }

        var arrived = 1 - MathF.Pow(1 - Maths.Clamp01(seconds / 1.6f), 3);
        truck.Get<Box>().AnchoredPosition = new Vector2(float.Lerp(-760, -290, arrived), -490 + 3 * MathF.Sin(seconds * 22));
        // Grows from 3.7 seconds, by which time the last brick has landed, to full size at 3.95.
        finale.LocalScale = new Vector3(Maths.Clamp01((seconds - BuildSeconds - FallSeconds) / 0.25f));
    }

    protected override void OnCreate() => Seek(_played);

    protected override void OnFrame()
    {
        // The last step reports true without a Seek.
        if (_played + Time.UnscaledDelta >= Seconds)
            onEnded(true);
        else
            Seek(_played + Time.UnscaledDelta);
    }
}
