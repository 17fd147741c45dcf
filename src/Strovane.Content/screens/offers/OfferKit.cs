using System.Runtime.CompilerServices;

namespace Strovane.Content;

/// <summary>The parts that the shop, the offers and the bonuses have in common.</summary>
public static class OfferKit
{
    public const float WideButton = 520;

    public static Color Royal => Color.Hex("#8435C9");

    public static Color Cream => Color.Hex("#FFF1C2");

    public static Color Lilac => Color.Hex("#EFDCFF");

    public static Color Mint => Color.Hex("#DDF6CC");

    public static SceneObject TakeButton(Action onClick, float width = WideButton, float height = Kit.ButtonHeight) =>
        Kit.Button("Take it", onClick, width: width, height: height).Shining();

    /// <summary>One thing that a pack holds: a picture, and a phrase beside it.</summary>
    public static SceneObject Perk(Sprite icon, string phrase, float width = Kit.ContentWidth, float height = 116) =>
        Kit.Well(width, height,
            Kit.Icon(icon, height * 0.86f).Placed(Anchor.Left, height * 0.64f),
            Kit.Paragraph(phrase, style: TextStyle.Body.Left with { Size = 38 }).Stretched(new Insets(height * 1.25f, 6, 20, 6)));

    public static SceneObject Perks(float width, params (Sprite Icon, string Phrase)[] perks) => Perks(width, perks, 116);

    public static SceneObject Perks(float width, (Sprite Icon, string Phrase)[] perks, float height) =>
        Kit.Column(12, [.. perks.Select(perk => Perk(perk.Icon, perk.Phrase, width, height))]);

    /// <summary>The time that an offer has left.</summary>
    public static SceneObject Countdown(out Label time, [CallerArgumentExpression(nameof(time))] string name = "") =>
        Kit.Pill(out time, Art.Clock, 330, 72, name);

    /// <summary>A rail button for an offer, with its countdown across the lower edge.</summary>
    public static SceneObject TimedButton(
        Sprite icon, Color color, Action onClick, out Label time, [CallerArgumentExpression(nameof(time))] string name = "") =>
        Kit.BlankButton(onClick, color, 140, 140,
            Kit.Icon(icon, 112).Placed(0, 18),
            RailTag(out time, name)).Shining();

    /// <summary>A time, on a pill across the lower edge of a rail button.</summary>
    public static SceneObject RailTag(out Label time, [CallerArgumentExpression(nameof(time))] string name = "") =>
        Kit.Tag(Kit.Text("", TextStyle.OnPill).As(out time, name), Palette.Slate, 198, 50).Placed(Anchor.Bottom, 0, 2);

    /// <summary>A video button, and in its place the hidden one with which members get the same at once.</summary>
    public static SceneObject VideoOrMember(
        RewardType reward, Action grant, out SceneObject video, out SceneObject member,
        [CallerArgumentExpression(nameof(video))] string videoName = "",
        [CallerArgumentExpression(nameof(member))] string memberName = "") =>
        Kit.Slot(WideButton, Kit.ButtonHeight,
            Kit.VideoButton("Get it free", null, WideButton).AsVideoButton(reward).As(out video, videoName),
            Kit.Button("Get it free", grant, Palette.Gem, WideButton, icon: Art.VipCrown).As(out member, memberName).Hidden());

    /// <summary>Stands where the take button of something owned was.</summary>
    public static SceneObject Owned(float width, float height = 96)
    {
        var label = Kit.Label("Active", TextStyle.Heading with { Size = 38 });
        label.Get<Label>().Icon = Art.Tick;
        return Kit.Tag(label, Mint, width, height).Hidden();
    }

    /// <summary>Makes a widget swell and shrink a little, for ever.</summary>
    public static SceneObject Breathing(this SceneObject part, float by = 0.05f) =>
        part.With(new Animator { MovesScene = true }.Otherwise(new AnimationClip(1.4f, pose => pose.Scale(part, 1 + by * pose.Wave()))));
}
