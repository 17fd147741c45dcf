/*
 * Builds one scene object that carries both the SoundManager and the audio sources it refers to.
 * Some sounds are handed over as bare clips, while those wrapped by the local Source function get
 * a source of their own, with its own loop and volume settings. The money source is added without
 * a clip; BrickClacks plays its one-shots through it.
 */
using Strovane.Game.Managers;

namespace Strovane.Content;

/// <summary>The sound manager, with a source for each of its sounds.</summary>
public static class SoundRig
{
    /// <param name="musicVolume">0 on the site, where the HUD fades the music in.</param>
    public static SceneObject Build(float musicVolume = 0)
    {
        var rig = new SceneObject("SoundManager");
        // Adds a new source to the rig at every call, so looping or fading one leaves the others
        // alone.
        AudioSource Source(AudioClip clip, bool loop = false, float volume = 1) =>
            rig.Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume });

        // The initializer runs before With is called, so the sources are on the rig before the
        // manager joins them.
        return rig.With(new SoundManager
        {
            moneySource = rig.Add<AudioSource>(),
            moneySound = Sounds.Money,
            newCoinSound = Sounds.Coin,
            levelUpCoinCollect = Sounds.LevelUpCoins,
            gemSound = Sounds.Gem,
            closeButtonSound = Sounds.Purchase,
            spinSound = Sounds.Spin,
            UiPopUpSound = Sounds.PopUp,
            goldenBrickSound = Sounds.GoldenBricks,
            beardGuySound = Sounds.ForemanMutter,
            wellBossHookSound = Source(Sounds.ForemanCall),
            extraBoosterButtonSound = Source(Sounds.BonusOffered),
            timeWrapSound = Source(Sounds.TimeWarp),
            gamePlayBackGroundSound = Source(Music.Site, loop: true, musicVolume),
            buildingCompleteSound = Source(Sounds.Fanfare),
            truckArrivingSound = Source(Sounds.TruckArriving),
            horseArivingSound = Source(Sounds.Hooves),
            shipArivingSound = Source(Sounds.ShipHorn),
            shipGoingSound = Source(Sounds.ShipLeaving),
            truckGoindSound = Source(Sounds.TruckLeaving),
            supperBuilderSound = Source(Sounds.SuperBuilderWorking, loop: true),
            superBuilderComingSound = Source(Sounds.SuperBuilderComing),
        });
    }
}
