using Strovane.Game.Managers;

namespace Strovane.Game;

/// <summary>What the delivery carts and the workers' carriage have in common.</summary>
public static class Horses
{
    /// <summary>The tag of the triggers on the road at which horses are heard.</summary>
    public const string SoundTag = "horseSound";

    public static readonly int IsRun = Animator.StringToHash("IsRun");

    public static void Pass(Collider trigger)
    {
        if (trigger.Object.Tag != SoundTag)
            return;

        Log.Debug("pLayingHorseSound");
        SoundManager.Instance.PlayHorseSound();
    }
}
