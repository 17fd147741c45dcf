using Strovane.Game.Managers;

namespace Strovane.Game.UiScripts;

public sealed partial class GamePlayGui
{
    private readonly Stack<SceneObject> _popUpStack = new();

    /// <summary>A pop-up that the game cannot go on without. Whoever closes it before it is answered only puts it off.</summary>
    private SceneObject? _unanswered;

    /// <summary>Taps on the world and the camera controls act only while this holds.</summary>
    public bool IsStackEmpty { get; private set; } = true;

    /// <summary>Two lessons at once would each block the tap that the other asks for.</summary>
    public static bool IsLessonShowing => IsLessonShowingOutside(null);

    /// <summary>Whether a lesson's window is in view, other than those under the given object.</summary>
    public static bool IsLessonShowingOutside(SceneObject? own)
    {
        var canvases = Canvas.Shown;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Object.Find<PointerHole>() is not null && (own is null || !canvases[i].Object.IsWithin(own)))
                return true;
        }

        return false;
    }

    /// <summary>Opens the one modal pop-up. While another is open the request is dropped, not queued.</summary>
    public void ShowPopUp(SceneObject obj)
    {
        if (_popUpStack.Count > 0)
            return;
        _popUpStack.Push(obj);
        obj.SetActive(true);
        SoundManager.Instance.PlayUIPopUpSound();
        SoundManager.Instance.PlayVibration(0);
        otherPanel.SetActive(false);
        IsStackEmpty = false;
    }

    /// <summary>Closes the open pop-up, whoever opened it.</summary>
    public void HidePopUp()
    {
        if (_popUpStack.Count != 1)
        {
            Log.Debug($"Ui Stack Element Count {_popUpStack.Count}");
            return;
        }

        var closed = _popUpStack.Pop();
        closed.SetActive(false);
        SoundManager.Instance.PlayVibration(0);
        otherPanel.SetActive(true);
        IsStackEmpty = true;

        if (closed == levelUpPanel)
            pnNoGems.SetActive(false);
        if (closed == newAppPanel)
            isShopBtnClick = isNewInAppPanelActive = false;
    }

    private void ShowUntilAnswered(SceneObject popUp)
    {
        _unanswered = popUp;
        ShowPopUp(popUp);
    }

    private void MarkAnswered(SceneObject popUp)
    {
        if (_unanswered == popUp)
            _unanswered = null;
    }

    // A lesson that cleared the screen needs the HUD buttons, which any pop-up would hide.
    private void ReopenUnansweredPopUp()
    {
        if (_unanswered is null || !IsStackEmpty || IsLessonShowing)
            return;
        isThroughLevelUp = false;
        ShowPopUp(_unanswered);
    }
}
