using System.Text.RegularExpressions;
using Strovane.Game.UiScripts;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>A hired manager's card in a panel's list.</summary>
public partial class HiredManagerScript : Component
{
    protected const string ReadyInString = "ReadyIn";
    protected const string EffectString = "Effect";

    public Button assignButton = null!;

    /// <summary>Its colour marks the rank.</summary>
    public Picture managerBg = null!;

    public Picture managerImage = null!;
    public Picture boostImage = null!;
    public Label managerName = null!;
    public Label managerRank = null!;
    public Label boostValue = null!;
    public Label boostName = null!;

    /// <summary>The power's icons: 0 while ready, 1 while resting, 2 for the button on site.</summary>
    public Sprite[] boostSprite = [];

    public Manager currentManager;

    /// <summary>"Worker" or "Delivery": the first part of his store keys.</summary>
    public string managerKind = "";

    public Rank mRank;
    public ManagerType managerType;

    /// <summary>In percent. A template holds the base, round which a hire's power is rolled.</summary>
    public int powerValue;

    /// <summary>The lengths of his boost and of his rest, in seconds.</summary>
    public int duration, cooldownTime;

    public bool isManagerReadyToUse = true;

    /// <summary>Phrase names.</summary>
    public string hiredManagerName = "", hireManagerPowerName = "";

    /// <summary>Phrase names, handed out by roster number.</summary>
    public static IReadOnlyList<string> ManagerNames { get; } =
    [
        "Ash Gable", "Robin Mortar", "Sam Lintel", "Charlie Flint", "Alex Trowel", "Morgan Slate", "Jules Corbel", "Casey Plumb",
        "Remy Rafter", "Noor Quarry", "Frankie Rivet", "Kim Keystone", "Sasha Cobble", "Andy Girder", "Billie Chisel", "Dana Dowel",
        "Eden Archway", "Jamie Joist", "Lou Pulley", "Max Mallet", "Nico Gravel", "Pat Plinth", "Quinn Quoin", "Riley Turret",
        "Toni Timber", "Val Vault", "Wren Winch", "Yuki Ledger", "Bo Barrow", "Cleo Cornice", "Drew Dormer", "Gabi Granite",
        "Harper Hod", "Indy Ashlar",
    ];

    // A name that comes round again is told apart by its number.
    private static readonly string[] Rounds = ["", " II", " III", " IV", " V", " VI", " VII", " VIII", " IX", " X"];

    /// <summary>His number on the roster of his kind, from 1; 0 until the card has been given one.</summary>
    public int IndexSet { get; set; }

    public ManagerKeys Keys => new(managerKind, IndexSet);

    protected ConstructionManager_UI Panel => ManagersHandler.Instance.PanelOf(currentManager);

    public static string GetTime(float seconds) => TimeText.Spaced((int)seconds);

    /// <summary>
    /// The name of a roster number. Worker and delivery managers take turns down one list, so that no two ever share a name,
    /// not even across the two kinds.
    /// </summary>
    public static (string Phrase, string Round) NameOf(Manager kind, int index)
    {
        var place = 2 * Math.Max(0, index - 1) + (kind == Manager.DeliveryManager ? 1 : 0);
        var (round, entry) = Math.DivRem(place, ManagerNames.Count);
        return (ManagerNames[entry], round < Rounds.Length ? Rounds[round] : $" {round + 1}");
    }

    /// <summary>A cost power is negative, and shows its own sign.</summary>
    public static string GetSign(string typeName) => typeName.Contains("Cost", StringComparison.Ordinal) ? "" : "+";

    /// <summary>"WorkerSpeed" gives the phrase name "Worker Speed".</summary>
    public static string ManagerTypeString(string typeName) => InnerCapital().Replace(typeName, " $0");

    /// <summary>Fills the card from its own values.</summary>
    public void SetValueToHiredManager()
    {
        hiredManagerName = NameOf(currentManager, IndexSet).Phrase;
        hireManagerPowerName = ManagerTypeString(managerType.ToString());
        managerRank.Text = mRank.ToString();
        boostValue.Text = $"{GetSign(managerType.ToString())}{powerValue}%";
        readyTime.Text = " " + GetTime(duration);
        fillingBar.FillAmount = 0;
        ChangeLanguage();
    }

    /// <summary>Fills the card of a manager who returns from the slot, and starts his rest.</summary>
    public void SetValueToHiredManager(HiredManagerScript slot)
    {
        CopyFrom(slot);
        StartsTimer();
        ShowResting();
    }

    public void SetValues(HiredManagerScript card)
    {
        isManagerReadyToUse = card.isManagerReadyToUse;
        mRank = card.mRank;
        managerType = card.managerType;
        powerValue = card.powerValue;
        duration = card.duration;
        cooldownTime = card.cooldownTime;
        currentManager = card.currentManager;
        IndexSet = card.IndexSet;
        boostSprite = [.. card.boostSprite];
    }

    /// <summary>Fills a card that has been rebuilt from the store.</summary>
    public void InitilizeMangerValue()
    {
        SetValueToHiredManager();
        isManagerReadyToUse = GetIsManagerReadyToUse();

        // The assigned manager's timers are kept by his character, and ending a rest here would erase his boost.
        if (Prefs.GetInt(Keys.IsAssigned) != 1)
            GetCoolDownTimer();
    }

    public void CheckManagerActivation()
    {
        if (Prefs.GetInt(Keys.IsAssigned) == 1)
            Panel.ActiveManager(this);
    }

    /// <summary>Writes his roster record.</summary>
    public void SetRankOfManger()
    {
        Prefs.SetString(Keys.Rank, mRank.ToString());
        Prefs.SetString(Keys.Type, managerType.ToString());
        Prefs.SetInt(Keys.Power, powerValue);
    }

    /// <summary>Opens the reveal on this card.</summary>
    public void SetHirePanelValue()
    {
        GamePlayGui.Instance.HidePopUp();
        Panel.newHiring.SetNewHiringValue(mRank.ToString(), managerRank.Color, boostValue.Text, boostName.Text);
    }

    public void ClickOnAssignMangerButton()
    {
        Panel.ActiveManager(this, isManagerReadyToUse ? 0 : RestSecondsLeft);
        ManagerTutorial.Instance.AssignHiredManagerTutorialButtonClick(currentManager == Manager.DeliveryManager);
    }

    public void SetIsManagerReadyToUse() => Prefs.SetInt(Keys.IsReady, isManagerReadyToUse ? 1 : 0);

    public bool GetIsManagerReadyToUse() => Prefs.GetInt(Keys.IsReady, 1) == 1;

    public virtual void ChangeLanguage()
    {
        effectText.Text = Localization.Get(_isManagerWaiting ? ReadyInString : EffectString);
        if (IndexSet == 0)
            return;
        managerRank.Text = Localization.Get(mRank.ToString());
        managerName.Text = Localization.Get(hiredManagerName) + NameOf(currentManager, IndexSet).Round;
        boostName.Text = Localization.Get(hireManagerPowerName);
    }

    protected override void OnCreate() => ChangeLanguage();

    /// <summary>Takes over another card's values and all that it shows.</summary>
    protected void CopyFrom(HiredManagerScript card)
    {
        SetValues(card);
        hiredManagerName = card.hiredManagerName;
        hireManagerPowerName = card.hireManagerPowerName;
        managerImage.Sprite = card.managerImage.Sprite;
        managerBg.Color = card.managerBg.Color;
        managerRank.Color = card.managerRank.Color;
        managerRank.Text = card.managerRank.Text;
        boostValue.Text = card.boostValue.Text;
        boostImage.Sprite = boostSprite[0];
        readyTime.Text = card.readyTime.Text;
        fillingBar.FillAmount = 0;
        ChangeLanguage();
    }

    [GeneratedRegex("(?<!^)[A-Z]")]
    private static partial Regex InnerCapital();
}
