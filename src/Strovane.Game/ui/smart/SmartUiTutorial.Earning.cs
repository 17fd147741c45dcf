/*
 * Leads the player through the rent lesson. EarningLesson, started in OnStart, waits for its turn
 * and then keeps the world button's window up until WorldButtonClick is accepted. That click opens
 * the earning panel, EarningPanelClick the preview panel, and TapToPreviewButtonClick hands over
 * to the viewer. The first two clicks count only while _canSkip is set.
 */
using Strovane.Game.UiScripts;

namespace Strovane.Game.SmartUiScript;

// Finished buildings pay rent: the way from the HUD's world button to the world viewer.
public sealed partial class SmartUiTutorial
{
    public SceneObject worldButtonTutorial = null!;
    public SceneObject earningPanel = null!;
    public SceneObject previewPanel = null!;
    public string worldButtonKey = "GoodJob";
    public string earningPanelKey = "GoodJob";
    public string previewPanelKey = "GoodJob";

    public void WorldButtonClick()
    {
        if (!_canSkip)
            return;
        // Ends the loop in EarningLesson, which would otherwise put the window back on the next
        // frame.
        Gui.IsClickOnWorldButton = true;
        ClosePopUp();
        Gui.OnWorldButtonClick();
        worldButtonTutorial.SetActive(false);
        earningPanel.SetActive(true);
        TypeMessage(earningPanelKey, worldButtonText1);
        // Clears _canSkip, so a hasty second tap is ignored until GiveDelay sets it three seconds
        // later.
        HideContinueButton();
        CallLater(GiveDelay, 3);
    }

    public void EarningPanelClick()
    {
        if (!_canSkip)
            return;
        HideContinueButton();
        CallLater(GiveDelay, 1);
        previewPanel.SetActive(true);
        earningPanel.SetActive(false);
        TypeMessage(previewPanelKey, worldButtonText2);
    }

    public void TapToPreviewButtonClick() => BuildingEarningTutorial.EndInViewer();

    private IEnumerable<Wait> EarningLesson()
    {
        yield return Wait.Seconds(4);
        // Four seconds may not be enough for an earlier lesson to finish, so this one queues
        // behind it before asking whether it is due.
        while (GamePlayGui.IsLessonShowing)
            yield return Wait.Frame;
        if (!BuildingEarningTutorial.IsDue)
            yield break;
        ShowWorldTutorial();

        // An offer that closes meanwhile takes this window or the HUD with it, and no delivery comes before the lesson is over.
        while (!Gui.IsClickOnWorldButton)
        {
            if (!GamePlayGui.IsLessonShowing)
                Gui.ShowPopUp(worldButtonTutorial);
            if (worldButtonTutorial.ActiveSelf)
                Gui.otherPanel.SetActive(true);
            yield return Wait.Frame;
        }
    }

    private void ShowWorldTutorial()
    {
        OpenInstead(worldButtonTutorial);
        Gui.otherPanel.SetActive(true);
        PutPanelAway();
        ShowCharacter();
        TypeMessage(worldButtonKey, characterPanelText);
        CallLater(GiveDelay, 3);
    }
}
