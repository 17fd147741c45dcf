/*
 * Plays the HUD's short-lived effects: earnings shown over bricks, the booster indicator, coins
 * and gems, and the bounce of counters. Earning labels come from a pool that SpawnTextPopUp fills
 * and ShowTextPopUp walks round, asking FloatingLabelRoom whether each has space on the screen.
 * The coin methods combine a timed effect, switched on and later off through Replay, with the next
 * particle burst and, in some, a sound.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;

namespace Strovane.Game.UiScripts;

public sealed partial class GamePlayGui
{
    private const int EarningLabelCount = 20;
    private static readonly Color GoldenColor = new(1, 0.83f, 0);

    public SceneObject moveAbleCoins = null!;
    public SceneObject moveAbleTimeWrapCoins = null!;
    public SceneObject moveAbleGems = null!;
    public SceneObject totalMoneyParent = null!;
    public SceneObject? totalGemParent;
    public SceneObject[] coinParticle = [];

    /// <summary>One brick earning label, with the text on its first child.</summary>
    public Template textPopUpGo = null!;
    public SceneObject parentTextPopUp = null!;
    public SceneObject timerImage = null!;
    public SceneObject timerOutTransform = null!;
    public SceneObject timerInTransform = null!;
    public SceneObject timeBoostObject = null!;
    public Label boosterTimerText = null!;
    public Label boosterFactorText = null!;

    private readonly List<Label> _popUpText = [];
    private readonly FloatingLabelRoom _labelRoom = new();
    private int _nextLabel;
    private int _particleIndex;
    /// <summary>
    /// Keeps the formatted amount, since bricks in a row may earn the same; the text is rebuilt
    /// only when the value or the prefix changes.
    /// </summary>
    private (double Value, MoneyPrefix Prefix, string? Text) _lastEarning;

    /// <summary>Shows what the brick that has just landed there earned.</summary>
    public void ShowTextPopUp(Vector3 position)
    {
        var earning = State.OneTimeEarning;
        if (_lastEarning.Text is null || _lastEarning.Value != earning.value || _lastEarning.Prefix != earning.moneyPrefix)
            _lastEarning = (earning.value, earning.moneyPrefix, earning.ToString());

        var label = _popUpText[_nextLabel];
        var holder = label.Object.Parent!;
        // Claim measures the label by its position and text, so both are set before asking. The
        // old ones are kept because a label still showing for an earlier brick must stay as it was
        // if the new claim is refused.
        var (place, text) = (holder.Position, label.Text);
        holder.Position = position + new Vector3(0, 0.05f, 0);
        label.Text = _lastEarning.Text;
        if (!_labelRoom.Claim(label, TextMovement.Rise(Camera.Main)))
        {
            // The money is counted all the same; a label over another or over the HUD would only blur both.
            (holder.Position, label.Text) = (place, text);
            return;
        }

        holder.SetActive(true);
        // Set at each showing, since a reused label keeps the colour of its last brick.
        label.Color = State.UseGoldenBrick ? GoldenColor : Color.White;
        // Moves on only after a label is shown, so a refused one is tried again for the next
        // brick. With 20 labels, 19 is followed by 0.
        _nextLabel = (_nextLabel + 1) % _popUpText.Count;
    }

    public void ShowBooster()
    {
        // Under a pop-up nothing is activated: the HUD shows the indicator itself when it comes back.
        if (IsStackEmpty)
        {
            timeBoostObject.SetActive(true);
            timerImage.SetActive(true);
            timerImage.Position = timerOutTransform.Position;
        }

        timerImage.TweenMove(timerInTransform.Position, 0.25f).Eased(Ease.OutBounce);
        boosterFactorText.Text = $"x{State.boostFactor}";
    }

    public void HideBooster()
    {
        timeBoostObject.SetActive(false);
        timerImage.SetActive(false);
    }

    public void ShowMoveAbleCoins() => Replay(moveAbleCoins, HideMoveAbleCoins, 2);

    public void ShowMoveAbleGems() => Replay(moveAbleGems, HideMoveAbleGems, 2);

    public void ShowMoveAbleOnTimeWrap() => Replay(moveAbleTimeWrapCoins, HideTimeWrapParticle, 3);

    public void ShowCoinParticle()
    {
        ShowMoveAbleCoins();
        ShowNextBurst();
        SoundManager.Instance.PlayMoneySound();
    }

    public void ShowCoinParticle1()
    {
        ShowMoveAbleCoins();
        ShowNextBurst();
        SoundManager.Instance.PlayLevelUpSound();
    }

    public void ParticleOnClick()
    {
        ShowMoveAbleOnTimeWrap();
        ShowNextBurst();
    }

    public void ShowParticleAndSoundOnTimeWrap()
    {
        ParticleOnClick();
        SoundManager.Instance.PlayTimeWrapSound();
    }

    public void CashPopUp() => Bump(totalMoneyParent);

    public void GemPopUp() => Bump(totalGemParent);

    /// <summary>The bounce of a pressed button.</summary>
    public void ButtonPopUp(SceneObject go) => ButtonBounce.Play(go, 1.1f);

    private static void Bump(SceneObject? counter) =>
        counter?.TweenScale(1.15f, 0.1f).Linear().OnComplete(() => counter.TweenScale(1, 0.1f).Linear());

    /// <summary>
    /// Must have run before the first ShowTextPopUp, which would otherwise index an empty list.
    /// </summary>
    private void SpawnTextPopUp()
    {
        for (var i = 0; i < EarningLabelCount; i++)
        {
            var copy = parentTextPopUp.AddChild(textPopUpGo.Build().Hidden());
            _popUpText.Add(copy.Children[0].Get<Label>());
        }
    }

    private void ShowNextBurst()
    {
        // Takes the bursts in turn: with three of them, 0, 1, 2 and then 0 again.
        coinParticle[_particleIndex].SetActive(true);
        _particleIndex = (_particleIndex + 1) % coinParticle.Length;
    }

    private void Replay(SceneObject effect, Action hide, float seconds)
    {
        // An earlier hide still pending would cut the new showing short: replayed 1.5 seconds into
        // 2, the effect would vanish half a second later.
        CancelCalls(hide);
        // Switching it off first makes an effect that already shows go through enabling again.
        effect.SetActive(false);
        effect.SetActive(true);
        CallLater(hide, seconds);
    }

    private void HideMoveAbleCoins() => moveAbleCoins.SetActive(false);

    private void HideMoveAbleGems() => moveAbleGems.SetActive(false);

    private void HideTimeWrapParticle() => moveAbleTimeWrapCoins.SetActive(false);
}
