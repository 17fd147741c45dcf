/*
 * Gives the ad displays their common handling of labels, buttons and videos. ReadVideo is a
 * routine to be handed to StartRoutine: it checks the file, routes the sound, prepares the player
 * and waits, then puts the player's texture on the image and plays. A missing file, a failed
 * player and too long a wait all end in VideoFailed, which a display may override.
 */
namespace Strovane.Game.Norvex;

/// <summary>What the three displays share.</summary>
public abstract class AdsController : Component
{
    private const float LongestPreparation = 10;

    public Label? title;

    protected static void ChangeText(Label? zone, string content) => zone?.Text = content;

    protected static Button ButtonOn(SceneObject target) => target.Find<Button>() ?? target.Add(new Button { ShowsState = false });

    protected static void ReplaceListeners(Button? button, Action action)
    {
        // Clearing first keeps one tap from also running the action of an earlier call. A null
        // button is passed over.
        button?.OnClick.RemoveAdded();
        button?.OnClick.Add(action);
    }

    protected static void RetrieveSources(IVideoPlayer player, out AudioSource audioSource, out Picture image)
    {
        audioSource = player.Object.Find<AudioSource>() ?? player.Object.Add<AudioSource>();
        image = player.Object.Find<Picture>() ?? player.Object.Add(new Picture());
    }

    protected IEnumerable<Wait> ReadVideo(IVideoPlayer player, string path, bool withSound, Action? actionForInter)
    {
        if (!CPFileManager.CheckFile(path))
        {
            VideoFailed();
            yield break;
        }

        RetrieveSources(player, out var audioSource, out var image);
        AssignAudio(player, audioSource, withSound);
        player.Prepare(path);

        // At least one frame, so that whatever the caller puts on the image meanwhile gives way to the video.
        var giveUpAt = Time.UnscaledNow + LongestPreparation;
        yield return Wait.Frame;
        while (!player.IsPrepared)
        {
            // A wait that begins at 100 is given up at 110, counted in unscaled time so that a
            // slowed or stopped game clock does not stretch it.
            if (player.HasFailed || Time.UnscaledNow >= giveUpAt)
            {
                VideoFailed();
                yield break;
            }

            yield return Wait.Frame;
        }

        // Reached only with a prepared video. InterDisplayer uses it to offer the mute button and
        // start the timer of the close button.
        actionForInter?.Invoke();
        image.Sprite = player.Texture;
        image.Color = Color.White;
        player.Play();
        if (withSound)
            audioSource.Play();
    }

    protected virtual void VideoFailed()
    {
    }

    private static void AssignAudio(IVideoPlayer player, AudioSource source, bool withSound) => player.RouteAudio(source, withSound);
}
