using Strovane.Game.Other;

namespace Strovane.Content;

/// <summary>The parts of a pop-up that offers one reward in several sizes.</summary>
public static class Claims
{
    // Two cards side by side fit a pop-up in the narrowest window.
    public const float ButtonWidth = 280;
    public const float ButtonHeight = 124;

    public const float CardWidth = (Kit.ContentWidth - 28) / 2;

    /// <summary>A prize that bounces in when its pop-up opens, between two twinkling stars.</summary>
    public static SceneObject Prize(Sprite sprite, float size = 280)
    {
        var prize = Kit.Prize(out var picture, sprite, size);
        foreach (var sparkle in prize.Children.Skip(2))
            sparkle.Add(new StarRotationAnimation { Start_Scale = 0.6f, End_Scale = 1.5f });
        return prize.With(new ObjectPopUpScript { objectsToPopUp = [picture.Object], isCheckScale = true });
    }

    /// <summary>One size of the reward. Of several buttons, one shows at a time.</summary>
    public static SceneObject Card(string tag, Color color, SceneObject amount, params SceneObject[] buttons) =>
        Kit.Well(CardWidth, 270, Palette.Light(color, 0.72f),
            Kit.Tag(Kit.Text(tag, TextStyle.Hud), color, 140, 70).Placed(Anchor.Top, 0, 0),
            amount.Placed(0, 50)).With([.. buttons.Select(button => button.Placed(0, -56))]);

    public static SceneObject Amount() => Kit.Amount(out _, Art.Coin, TextStyle.Heading, ButtonWidth);

    public static SceneObject GemButton(int price, Action onClick) =>
        Kit.GemButton(price, onClick, null, ButtonWidth, ButtonHeight).With(new ShortOfGems(() => price));

    public static SceneObject VideoButton(RewardType reward) =>
        Kit.VideoButton("Claim watch", null, ButtonWidth, ButtonHeight).AsVideoButton(reward);

    /// <summary>What members have in place of the video button; hidden until then.</summary>
    public static SceneObject MemberButton(Action onClick) =>
        Kit.Button("Claim free", onClick, Palette.Video, ButtonWidth, ButtonHeight, Art.Star).Shining().Hidden();

    /// <summary>The member's button carries an amount of its own, which covers the card's.</summary>
    public static SceneObject MemberButton(Action onClick, SceneObject amount) =>
        MemberButton(onClick).With(Kit.Plate(ButtonWidth + 20, 68, Palette.Light(Palette.Video, 0.72f), 8).Placed(0, 106).With(amount));
}
