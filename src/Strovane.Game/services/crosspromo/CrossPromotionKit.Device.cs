/*
 * Supplies the device identifier used for clicks and the save, and opens store pages outside
 * development builds. SetUpAppStore must run before openAppInStore, which does nothing while jo is
 * null.
 */
namespace Strovane.Game.Norvex;

// The device's identifier and its store.
public sealed partial class CrossPromotionKit
{
    private static string? udid;
    private static IDevice? jo;

    /// <summary>
    /// Only the first two sources are cached here; InternalInit stores whichever id it gets, a
    /// custom one included.
    /// </summary>
    public static string GetUDID() =>
        (udid ??= App.Device.UniqueIdentifier is var id and not IDevice.NoIdentifier ? id : App.Device.TelephonyIdentifier)
        ?? GetCustomUDID();

    public static string GetCustomUDID() =>
        "cp" + new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)Rng.Range(0, 256))]).ToString("N");

    public static void SetUpAppStore()
    {
        if (CanOpenStore())
            jo = App.Device;
    }

    public static void openAppInStore(string appID)
    {
        if (CanOpenStore())
            jo?.OpenStorePage(appID);
    }

    public static void appstoreClosed() => Log.Debug("AppstoreHandler:: Appstore closed.");

    private static bool CanOpenStore()
    {
        if (App.IsDevelopment)
            Log.Debug("AppstoreHandler:: Cannot open Appstore in Editor.");
        return !App.IsDevelopment;
    }
}
