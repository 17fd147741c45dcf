/*
 * Answers tracking requests through the handler given at construction. EnableIDFA replies straight
 * away with a fixed status. HandleIOS14 and RecordAnswer instead share three saved values: the
 * first call of HandleIOS14 marks the prompt as opened, RecordAnswer then stores one answer, and
 * later calls of HandleIOS14 replay it.
 */
namespace Strovane.Game;

/// <summary>The ad-tracking authorization. This platform has none, and answers at once that tracking is not enabled.</summary>
public sealed class IDFATrackingManager
{
    private const string idfa_open_playerpref_key = "FIRST_IDFA_POPUP_DISPLAY";
    private const string idfa_closed_playerpref_key = "IDFA_POPUP_CLOSED";
    private const string authorization_status_key = "AUTH_STATUS";

    private readonly IIDFAInternal internal_handler;

    public IDFATrackingManager(IIDFAInternal handler)
    {
        internal_handler = handler;
        // The framework's handler is static, so the manager built last decides who is registered
        // there.
        IDFATrackerFramework.SetDelegate(handler);
    }

    public bool trackingEnable { get; private set; }

    private static bool WasPromptOpened => Prefs.GetInt(idfa_open_playerpref_key) == 1;

    private static bool WasPromptClosed => Prefs.GetInt(idfa_closed_playerpref_key) == 1;

    /// <summary>
    /// The flag is only remembered: true and false both lead to NOT_ENABLED. The handler runs
    /// inside this call, so it must be ready beforehand.
    /// </summary>
    public void EnableIDFA(bool enable)
    {
        trackingEnable = enable;
        Log.Debug($"[IDFA MANAGER] EnableIDFA = {enable}");
        if (enable)
            Log.Debug("Not iOS, going into callback");
        internal_handler.AuthorizationReceived(AuthorizationStatus.NOT_ENABLED, GetIDFA());
    }

    public string GetIDFA() => IDFATrackerFramework.GetIDFA();

    public bool IsIDFAAvailable() => false;

    /// <summary>Keeps the answer to a prompt that was opened and not yet answered.</summary>
    public void RecordAnswer(AuthorizationStatus status)
    {
        if (!WasPromptOpened || WasPromptClosed)
            return;
        Prefs.SetInt(idfa_closed_playerpref_key, 1);
        Prefs.SetString(authorization_status_key, status.ToString());
        Prefs.Save();
    }

    /// <summary>
    /// A prompt that was opened but has no answer yet falls through both branches, and the handler
    /// is not called.
    /// </summary>
    public void HandleIOS14()
    {
        if (!WasPromptOpened)
        {
            Prefs.SetInt(idfa_open_playerpref_key, 1);
            Prefs.Save();
        }
        else if (WasPromptClosed)
        {
            // A missing or unreadable status leaves NOT_DETERMINED.
            _ = Enum.TryParse<AuthorizationStatus>(Prefs.GetString(authorization_status_key), ignoreCase: true, out var status);
            internal_handler.AuthorizationReceived(status, GetIDFA());
        }
    }
}
