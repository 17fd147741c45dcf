/*
 * Leads the player through two steps, each shown either as a plain panel or as typed speech.
 * OnCreate decides whether the lesson is needed and shows the gem step; a click on the gems then
 * marks the lesson complete, collects the reward and brings up the exit step a second later.
 * WorldUiScript sends its gem button here until the lesson is complete.
 */
using Strovane.Game.Managers;

namespace Strovane.Game.Other;

/// <summary>The viewer's one lesson: collect the gems, then go back. With the sliding panel's lessons the foreman speaks it.</summary>
public sealed class WorldSceneTutorial : Singleton<WorldSceneTutorial>
{
    public SceneObject gemCollectPanel = null!;
    public SceneObject gemButton = null!;
    public SceneObject exitPanel = null!;
    public SceneObject bottomBg = null!;
    public SceneObject characterPanel = null!;
    public Label characterPanelText = null!;
    public SceneObject smartGemButton = null!;
    public SceneObject smartExitPanel = null!;
    public string gemKey = "";
    public string exitKey = "";

    private readonly Typewriter _typewriter;

    public WorldSceneTutorial() => _typewriter = new Typewriter(this);

    public static int IsWorldSceneTutorialComplete
    {
        get => Prefs.GetInt("IsWorldSceneTutorialComplete");
        set => Prefs.SetInt("IsWorldSceneTutorialComplete", value);
    }

    private static bool IsSpoken => Preferences.Instance.SmartUi == 1;

    public void GemCollectPanelClick()
    {
        // Must be set before the call below: while it is not 1, WorldUiScript hands the click
        // straight back to this method, and the two would call each other without end.
        IsWorldSceneTutorialComplete = 1;
        WorldUiScript.Instance.OnGetGemRewardButtonClick();
        // Further clicks within the second do not queue the exit step twice. The collecting
        // animation pays out after 0.2 + 0.5 = 0.7 seconds, so the gems arrive first.
        if (!IsCallPending(ShowExitPanel))
            CallLater(ShowExitPanel, 1);
        Prefs.Save();
    }

    protected override void OnCreate()
    {
        TakeInstance();
        if (IsWorldSceneTutorialComplete == 1 || Preferences.Instance.Idle_production == 0)
            Object.Destroy();
        else if (DataManager.Instance.CurrentWorkingIndex == 1)
            ShowGemPanel();
    }

    private void ShowGemPanel()
    {
        if (IsSpoken)
        {
            smartGemButton.SetActive(true);
            Say(gemKey);
        }
        else
        {
            gemCollectPanel.SetActive(true);
        }
    }

    private void ShowExitPanel()
    {
        if (IsSpoken)
        {
            smartGemButton.SetActive(false);
            smartExitPanel.SetActive(true);
            Say(exitKey);
        }
        else
        {
            gemCollectPanel.SetActive(false);
            gemButton.SetActive(false);
            exitPanel.SetActive(true);
        }
    }

    private void Say(string phrase)
    {
        bottomBg.SetActive(false);
        characterPanel.SetActive(true);
        characterPanel.TweenScaleY(1, 0.25f);
        _typewriter.Type(Localization.Get(phrase), characterPanelText, 0.03f);
    }
}
