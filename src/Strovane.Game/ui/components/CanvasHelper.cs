/*
 * Turns the screen's safe area into anchors for the "SafeArea" box of each canvas, and tells
 * listeners when a phone turns or a window changes size. Instances join a static list as they are
 * created; the first in it polls the screen each frame for them all and compares it with the
 * shared last-seen values. On phones a new safe area makes each registered helper apply it again,
 * while elsewhere a new size only raises the resolution event.
 */
using Strovane.Game.SmartUiScript;

namespace Strovane.Game;

/// <summary>Fits its canvas's "SafeArea" child to the part of the screen that no notch or system bar covers.</summary>
public sealed class CanvasHelper : Component
{
    private static List<CanvasHelper>? _helpers;
    private static bool _isScreenRecorded;
    private static ScreenOrientation _lastOrientation;
    private static Vector2 _lastResolution;
    private static Rect _lastSafeArea;

    /// <summary>A bottom bar, and where it goes on a notched screen.</summary>
    public SceneObject? bottomSafeArea;
    public SceneObject bottomSafePosition = null!;
    public SceneObject notchBG = null!;
    public Box shopPanel = null!;

    private Box? _safeAreaTransform;

    public static event Action? onOrientationChange;

    public static event Action? onResolutionChange;

    public static bool isLandscape { get; private set; }

    private static List<CanvasHelper> Helpers => _helpers ??= [];

    /// <summary>Every screen canvas has the same size.</summary>
    public static Vector2 GetCanvasSize() => Canvas.Size;

    /// <summary>
    /// Asks the first helper that has a "SafeArea" box; with none, the whole canvas counts as safe.
    /// </summary>
    public static Vector2 GetSafeAreaSize() =>
        Helpers.Find(helper => helper._safeAreaTransform is not null)?._safeAreaTransform?.Rect.Size ?? GetCanvasSize();

    public void ApplySafeArea()
    {
        if (_safeAreaTransform is null)
            return;

        var safe = Screen.SafeArea;
        // Anchors are fractions of the screen, and both are raised by half of safe.Y. On a screen
        // 2000 high with a safe area at Y 100 and 1800 high, lift is 0.025, so the box runs from
        // 0.075 to 0.975.
        var lift = new Vector2(0, safe.Y / Screen.Size.Y / 2);
        _safeAreaTransform.AnchorMin = safe.Min / Screen.Size + lift;
        _safeAreaTransform.AnchorMax = safe.Max / Screen.Size + lift;
        if (safe.Height >= Screen.Size.Y)
            return;

        Log.Debug("ITS A NOTCH DEVICE");
        notchBG.SetActive(true);
        shopPanel.OffsetMax -= new Vector2(0, 50);
        bottomSafeArea?.TweenMoveY(bottomSafePosition.Position.Y, 0.1f);
        SmartUiManager.Current?.YPosition += 32;
    }

    protected override void OnCreate()
    {
        Helpers.Add(this);
        _safeAreaTransform = Object.FindChild("SafeArea")?.Find<Box>();
        // Recorded once per run: a canvas created later would otherwise overwrite the last-seen
        // values and hide a change not yet noticed.
        if (_isScreenRecorded)
            return;
        (_lastOrientation, _lastResolution, _lastSafeArea) = (Screen.Orientation, Screen.Size, Screen.SafeArea);
        _isScreenRecorded = true;
    }

    protected override void OnStart() => ApplySafeArea();

    protected override void OnFrame()
    {
        // With one poller each change raises its event once, not once per canvas. When the first
        // helper is destroyed, the next in the list takes over.
        if (Helpers[0] != this)
            return;
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS())
            WatchPhone();
        else
            WatchWindow();
    }

    protected override void OnDestroy() => Helpers.Remove(this);

    private static void WatchPhone()
    {
        if (Screen.Orientation != _lastOrientation)
        {
            (_lastOrientation, _lastResolution) = (Screen.Orientation, Screen.Size);
            isLandscape = _lastOrientation == ScreenOrientation.Landscape;
            onOrientationChange?.Invoke();
        }

        if (Screen.SafeArea == _lastSafeArea)
            return;
        _lastSafeArea = Screen.SafeArea;
        Helpers.ForEach(helper => helper.ApplySafeArea());
    }

    private static void WatchWindow()
    {
        if (Screen.Size == _lastResolution)
            return;
        _lastResolution = Screen.Size;
        isLandscape = Screen.Width > Screen.Height;
        onResolutionChange?.Invoke();
    }
}
