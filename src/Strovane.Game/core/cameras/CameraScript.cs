using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Other;

/// <summary>The tap boost: a tap on the site speeds the workers up for a moment, and leaves a mark where it lands.</summary>
public sealed class CameraScript : Component
{
    private const float BoostSeconds = 0.4f;

    public int boostMultiplier = 2;

    /// <summary>The factors that a tap returns to while the speed perk or the pro booster runs.</summary>
    public float booster24 = 1.5f;
    public float proBooster24 = 2;

    public int tapMask = Physics.AllLayers;

    /// <summary>The effects of the first and second finger.</summary>
    public SceneObject tapParticle = null!;
    public SceneObject tapParticle1 = null!;

    private Camera _cam = null!;

    private static bool HasSpeedPerk => PurchasingScript.Current is { _isSpeedActive: true };

    private static bool HasProBooster => ProPackManager.Current is { GetProPackOffer: 1 };

    /// <summary>Ends the tap boost.</summary>
    public void SetBoost()
    {
        var perks = (HasSpeedPerk ? booster24 : 0) + (HasProBooster ? proBooster24 : 0);
        GameManager.Instance.SetBooster(perks > 0 ? perks : 1);
        GameManager.Instance.IsTap = false;
    }

    public void ShowParticle() => ShowEffect(tapParticle, Input.PointerPosition, lift: 0.3f);

    protected override void OnCreate() => _cam = Object.Get<Camera>();

    protected override void OnFrame()
    {
        for (var finger = 0; finger < Math.Min(Input.TouchCount, 2); finger++)
        {
            if (Input.WentDown(finger))
                ShowEffect(finger == 0 ? tapParticle : tapParticle1, Input.GetTouch(finger).Position);
        }

        if (Input.PointerWentDown && !GameManager.Instance.IsBuildingCompleted && GamePlayGui.Instance.IsStackEmpty
            && Hits(Input.PointerPosition, out _))
        {
            Boost();
        }
    }

    private void Boost()
    {
        SoundManager.Instance.PlayVibration(1);
        GameManager.Instance.SetBooster(boostMultiplier + (HasSpeedPerk ? 1 : HasProBooster ? 2 : 0));
        CancelCalls(SetBoost);
        CallLater(SetBoost, BoostSeconds);
        GameManager.Instance.IsTap = true;
    }

    private void ShowEffect(SceneObject effect, Vector2 screenPoint, float lift = 0)
    {
        effect.SetActive(true);
        if (!Hits(screenPoint, out var hit))
            return;
        effect.Position = hit.Point + Vector3.UnitY * lift;
        foreach (var emitter in effect.InChildren<ParticleEmitter>())
            emitter.Play();
    }

    private bool Hits(Vector2 screenPoint, out RayHit hit) => Physics.Raycast(_cam.ScreenPointToRay(screenPoint), out hit, tapMask);
}
