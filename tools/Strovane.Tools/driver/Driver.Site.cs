using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tools;

// What the driver knows of this game in particular.
public sealed partial class Driver
{
    /// <summary>The gameplay scene is open and the loading panel has gone.</summary>
    public bool IsOnSite => Scenes.ActiveName == SceneNames.Main && LoadingAnimation.Current?.pnLoading.ActiveInHierarchy != true;

    public int WorkersOnSite => Scenes.FindAll<EmployeeScript>().Count();

    public int PiecesShown => Pieces.Count(piece => piece.IsRunning);

    public int PiecesTotal => Pieces.Count();

    public double Money => Site.totalMoney.ToDouble();

    public int Gems => Site.totalDiamonds;

    private static GameManager Site => GameManager.Current ?? throw new DriverException("No site is open.");

    private static IEnumerable<PieceRenderer> Pieces => Scenes.FindAll<PieceRenderer>(includeInactive: true);

    /// <summary>Also waits for the moment after the loading panel, in which the placed bricks are restored.</summary>
    public Driver UntilSite(double seconds = 60)
    {
        // The second launch asks about reminders before it goes on.
        const string notNow = "btnDntAllowNotification";
        Until(() => Scenes.ActiveName != SceneNames.Consent || CanTap(notNow), seconds, "the launch to go on");
        if (CanTap(notNow))
            Tap(notNow);
        return Until(() => IsOnSite, seconds, "the site").Wait(0.5);
    }

    public Driver SetMoney(double amount)
    {
        Site.totalMoney = new Money();
        Site.UpdateMoney(new Money(amount));
        return this;
    }

    public Driver SetGems(int gems)
    {
        Site.DetectDiamonds(Gems - gems);
        return this;
    }

    /// <summary>Taps the close buttons of the pop-ups that are open, and of those that follow them.</summary>
    public Driver ClosePopUps()
    {
        for (var left = 8; left > 0 && CloseButtons().Any(); left--)
        {
            Until(() => CloseButtons().Any(CanTap) || !CloseButtons().Any(), 10, "a pop-up's close button to take a tap");
            if (CloseButtons().FirstOrDefault(CanTap) is { } close)
                Tap(close).Wait(0.5);
        }

        return this;
    }

    // Pop-ups stand on a dimmer; a sliding panel that waits below the screen with its close button does not.
    private static IEnumerable<SceneObject> CloseButtons() =>
        Widgets.Where(widget => widget.Find<Picture>() is { FillsWindow: true })
            .SelectMany(dimmer => dimmer.InChildren<Picture>(includeInactive: true))
            .Where(picture => picture.Sprite == Art.Close)
            .Select(cross => cross.Object.FindInParents<Button>()?.Object).OfType<SceneObject>()
            .Where(button => button.Parent!.ActiveInHierarchy);
}
