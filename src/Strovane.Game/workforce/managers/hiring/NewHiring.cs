/*
 * Plays the reveal of a hire and leads back to the kind's panel. SetNewHiringValue fills the
 * labels and activates the object; OnEnable then starts the flicker, which hands over to
 * ActiveRemaining for the final picture and the parts. OnDisable hides the parts again, so the
 * next reveal starts clean. The field isWorkerManager must be right before activation, since it
 * picks the pictures, the panel and the reward type.
 */
using Strovane.Game.UiScripts;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Reveals a new hire: a flicker through the ranks' pictures, then his rank, his power, a reroll and OK, one by one.</summary>
public sealed class NewHiring : Component
{
    /// <summary>
    /// Two rounds of four ranks at 0.1 seconds make 0.8 seconds; the steps after them add 3.1, so
    /// OK appears after about 3.9 seconds.
    /// </summary>
    private const int FlickerRounds = 2;
    private const float FlickerSeconds = 0.1f;
    private const float StepSeconds = 0.7f;
    private const float ShortStepSeconds = 0.3f;

    public Picture managerImage = null!;
    public Label title = null!;
    public Label managerRank = null!;
    public Label boostValue = null!;
    public Button oKButton = null!;
    public Button reRollButton = null!;

    /// <summary>The members' reroll, which needs no video.</summary>
    public Button VipReRollButton = null!;

    public RewardButton rewardButton = null!;

    /// <summary>One picture for each rank.</summary>
    public Sprite[] workerManagerSprite = [], deliveryManagerSprite = [];

    public WorkerManagerUi workerManagerUi = null!;
    public DeliveryManagerUi deliveryManagerUi = null!;
    public bool isWorkerManager;
    /// <summary>
    /// Holds the untranslated rank name, because SetManagerImage searches it for the enum's names;
    /// only the label gets the translation.
    /// </summary>
    public string hiredManagerRank = "";

    private ConstructionManager_UI Panel => isWorkerManager ? workerManagerUi : deliveryManagerUi;

    private Sprite[] Pictures => isWorkerManager ? workerManagerSprite : deliveryManagerSprite;

    public static void PunchScale(SceneObject part) => part.TweenPunchScale(new Vector3(0.1f), 0.1f);

    public void SetNewHiringValue(string rank, Color rankColor, string power, string powerName)
    {
        hiredManagerRank = rank;
        managerRank.Text = Localization.Get(rank);
        managerRank.Color = rankColor;
        Log.Debug($"Boost Value is : {power}");
        boostValue.Text = $"{Localization.Get("Power")} {power} {powerName}";
        // Comes last, since activation starts the reveal, which needs the values set above.
        Object.SetActive(true);
    }

    public void OnclickOkButton()
    {
        Object.SetActive(false);
        GamePlayGui.Instance.ShowPopUp(Panel.Object);
        // The lesson expects true for the delivery kind, hence the negation here and in
        // ActiveRemaining.
        ManagerTutorial.Instance.NewHireTutorialOkayButtonClick(!isWorkerManager);
    }

    public void OnclickReRollButton()
    {
        // The object must be switched off first, so that showing the new hire runs OnEnable again
        // and restarts the reveal. This also opens the panel as a pop-up, which RerollManager
        // hides again.
        OnclickOkButton();
        Panel.RerollManager();
    }

    public IEnumerable<Wait> PlaySelectionAnimation()
    {
        // Undoes the almost transparent colour that OnDisable leaves.
        managerImage.Color = Color.White;
        for (var i = 0; i < FlickerRounds * Ranks.All.Count; i++)
        {
            yield return Wait.Seconds(FlickerSeconds);
            PunchScale(managerImage.Object);
            // The eight steps show pictures 0, 1, 2, 3 and then the same again, so the array needs
            // an entry for each rank.
            managerImage.Sprite = Pictures[i % Ranks.All.Count];
        }

        StartRoutine(ActiveRemaining());
    }

    public IEnumerable<Wait> ActiveRemaining()
    {
        // Replaces the last flicker picture, which is that of the highest rank, by the hire's own.
        SetManagerImage();
        yield return Wait.Seconds(StepSeconds);
        PopIn(title);
        yield return Wait.Seconds(StepSeconds);
        PopIn(managerRank);
        yield return Wait.Seconds(StepSeconds);
        PopIn(boostValue);
        yield return Wait.Seconds(ShortStepSeconds);
        // Membership is read at this moment, and just one of the two reroll buttons appears.
        PopIn(DataManager.Instance.IsSubscriptionOfferPurchased == 1 ? VipReRollButton : reRollButton);
        yield return Wait.Seconds(StepSeconds);
        PopIn(oKButton);
        ManagerTutorial.Instance.ShowNewHireTutorial(!isWorkerManager);
    }

    public void SetManagerImage()
    {
        // "Legendary" has the enum value 4 and so takes picture 3. A text without a rank name
        // would give index -1, so the last flicker picture stays instead.
        if (Ranks.Named(hiredManagerRank) is not Rank.None and var rank)
            managerImage.Sprite = Pictures[rank.Index()];
        // A punch stopped halfway can leave the picture out of size, so the scale is reset after
        // the tweens are ended.
        managerImage.Object.KillTweens();
        managerImage.Object.LocalScale = Vector3.One;
    }

    protected override void OnEnable()
    {
        StartRoutine(PlaySelectionAnimation());
        rewardButton.myRewardType = isWorkerManager ? RewardType.WorkerManagerReRoll : RewardType.DeliveryManagerReRoll;
    }

    protected override void OnDisable()
    {
        managerImage.Color = Color.White.WithAlpha(0.01f);
        // Both reroll buttons are hidden, whichever of them was shown.
        foreach (var part in (ReadOnlySpan<Component>)[title, managerRank, boostValue, reRollButton, VipReRollButton, oKButton])
            part.Object.SetActive(false);
    }

    private static void PopIn(Component part)
    {
        part.Object.SetActive(true);
        PunchScale(part.Object);
    }
}
