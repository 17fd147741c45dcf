/*
 * Turns calls from the game into sounds and vibrations. Most play methods go through one of two
 * private Play overloads: a clip is fired as a one-shot on moneySource, while a sound with an
 * AudioSource field is started on that source. Both stay silent unless HasSounds is true. Coin
 * sounds go through PlayCoins instead, which picks the older or the newer clip. The play methods
 * do not look at IsSoundOn, whereas PlayVibration and PlayOnLevelUp check IsVibrationOn
 * themselves.
 */
namespace Strovane.Game.Managers;

/// <summary>
/// Plays the site's sounds, vibrates, and keeps the player's two switches. The sound switch is only stored here: the
/// settings panel applies it to the master volume.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>
    /// With 0.05 s between impacts, the sixth comes about 0.25 s after the first.
    /// </summary>
    private const int BurstImpacts = 6;
    private static readonly Wait BetweenImpacts = Wait.Seconds(0.05f);
    private static readonly string[] ImpactStrengths = ["light impact", "medium impact", "heavy impact"];

    /// <summary>Every one-shot clip plays on this source.</summary>
    public AudioSource moneySource = null!;

    /// <summary>
    /// May be left unset, unlike the other clips. It is the older coin sound, and its presence
    /// alone makes HasSounds true.
    /// </summary>
    public AudioClip? moneySound;
    public AudioClip newCoinSound = null!;
    public AudioClip levelUpCoinCollect = null!;
    public AudioClip gemSound = null!;
    public AudioClip closeButtonSound = null!;
    public AudioClip spinSound = null!;
    public AudioClip UiPopUpSound = null!;
    public AudioClip goldenBrickSound = null!;
    public AudioClip beardGuySound = null!;
    public AudioSource wellBossHookSound = null!;
    public AudioSource extraBoosterButtonSound = null!;
    public AudioSource timeWrapSound = null!;
    public AudioSource gamePlayBackGroundSound = null!;
    public AudioSource buildingCompleteSound = null!;
    public AudioSource truckArrivingSound = null!;
    public AudioSource horseArivingSound = null!;
    public AudioSource shipArivingSound = null!;
    public AudioSource truckGoindSound = null!;
    public AudioSource shipGoingSound = null!;
    public AudioSource supperBuilderSound = null!;
    public AudioSource superBuilderComingSound = null!;

    /// <summary>
    /// Reads as 1 until something is stored, so a new player starts with the switch on.
    /// </summary>
    public int IsSoundOn { get => Prefs.GetInt("IsSoundOn", 1); set => Prefs.SetInt("IsSoundOn", value); }

    public int IsVibrationOn { get => Prefs.GetInt("IsVibrationOn", 1); set => Prefs.SetInt("IsVibrationOn", value); }

    private static bool UsesNewSounds => Preferences.Instance.NewSound == 1;

    /// <summary>
    /// With moneySound set, the second test is skipped and Preferences is not consulted.
    /// </summary>
    private bool HasSounds => moneySound is not null || UsesNewSounds;

    public void PlayMoneySound() => PlayCoins(newCoinSound);

    public void PlayLevelUpSound() => PlayCoins(levelUpCoinCollect);

    public void PlayButtonCloseSound()
    {
        if (moneySound is not null)
            moneySource.PlayOneShot(closeButtonSound);
    }

    public void PlayWellBossHookSound() => Play(wellBossHookSound);

    public void PlayBeardGuySound() => Play(beardGuySound);

    public void PlayTimeWrapSound() => Play(timeWrapSound);

    public void PlaySpinWheelSound() => Play(spinSound);

    public void PlayExtraBoosterButtonSound() => Play(extraBoosterButtonSound);

    public void PlayUIPopUpSound() => Play(UiPopUpSound);

    public void PlayTruckArrivingSound() => Play(truckArrivingSound);

    public void PlayShipSound() => Play(shipArivingSound);

    public void PlayHorseSound() => Play(horseArivingSound);

    public void PlayGoindTruckSound() => Play(truckGoindSound);

    public void PlaySupperBuilderSound() => Play(supperBuilderSound);

    public void PlaySuperBuilderComingSound() => Play(superBuilderComingSound);

    public void PlayGemSound() => Play(gemSound);

    public void PlayGoldenBrickSound() => Play(goldenBrickSound);

    /// <summary>
    /// Stop acts on a whole source, so this sound needs one that no other sound shares.
    /// </summary>
    public void StopSupperBuilderSound()
    {
        if (HasSounds)
            supperBuilderSound.Stop();
    }

    public void PlayBackGroundSoundOnStart()
    {
        // OnStart is what starts the music; only its volume changes here, rising to 1.
        if (HasSounds)
            gamePlayBackGroundSound.TweenVolume(1, 4);
    }

    public void PlayBuildingCompleteSound()
    {
        if (HasSounds)
            gamePlayBackGroundSound.Volume = 0.8f;
        buildingCompleteSound.Play();
    }

    /// <summary>A short buzz, the same for every <paramref name="value"/>.</summary>
    public void PlayVibration(int value)
    {
        if (IsVibrationOn == 1)
            App.Device.Vibrate("5 ms");
    }

    /// <summary>A burst of impacts of strength 0, 1 or 2, in place of any burst still running.</summary>
    public void PlayOnLevelUp(int value)
    {
        if (IsVibrationOn != 1 || !App.Device.SupportsHaptics)
            return;
        // Stops this component's routines as a group, so any other routine added to this class
        // would be cut short by a level-up too.
        StopRoutines();
        // The strength is used as an array index, so 3 or -1 throws, but only on a device with
        // haptics and with vibration switched on.
        StartRoutine(Burst(ImpactStrengths[value]));
    }

    // The music runs from the start, silent until the HUD fades it in.
    protected override void OnStart() => gamePlayBackGroundSound.Play();

    protected override void OnCreate() => TakeInstance();

    private static IEnumerable<Wait> Burst(string impact)
    {
        for (var i = 0; i < BurstImpacts; i++)
        {
            App.Device.Vibrate(impact);
            yield return BetweenImpacts;
        }
    }

    /// <summary>
    /// The newer clip plays only when NewSound is 1. Otherwise the argument is ignored, and
    /// PlayMoneySound and PlayLevelUpSound sound the same.
    /// </summary>
    private void PlayCoins(AudioClip newerClip)
    {
        if (moneySound is not null)
            moneySource.PlayOneShot(UsesNewSounds ? newerClip : moneySound);
    }

    /// <summary>
    /// The type of the field passed in picks the overload, so changing a field from AudioClip to
    /// AudioSource reroutes its sound with no change at the call.
    /// </summary>
    private void Play(AudioClip clip)
    {
        if (HasSounds)
            moneySource.PlayOneShot(clip);
    }

    private void Play(AudioSource source)
    {
        if (HasSounds)
            source.Play();
    }
}
