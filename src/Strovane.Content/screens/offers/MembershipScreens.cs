/*
 * Builds the two membership pop-ups from one set of perks, terms and buttons, so that they differ
 * only in picture and layout. Panels puts each together and stores its changing parts in the
 * matching numbered fields of SubscriptionManager. Joining goes through PackGrantScript, while
 * closing and the links under the terms go to SubscriptionManager. In each pop-up the join button
 * and the "Active" tag share one slot, and the tag starts hidden.
 */
using Strovane.Game.Managers;
using Strovane.Game.Subscription_Panel_Script;
using static Strovane.Content.OfferKit;

namespace Strovane.Content;

/// <summary>The two variants of the VIP membership's panel: a list of perks, and a wall of tiles.</summary>
public static class MembershipScreens
{
    private const string EnglishTerms = "Membership is a gift. It costs nothing, renews nothing and never ends.";
    private const string FrenchTerms = "L’adhésion est un cadeau : rien à payer, rien à renouveler, et elle ne prend jamais fin.";

    /// <summary>
    /// A property, so each panel gets a new array. A perk added here appears in both variants, as a
    /// row in one and a tile in the other.
    /// </summary>
    private static (Sprite Icon, string Phrase)[] MemberPerks =>
    [
        (Art.DoubleCoins, "Double money for good"),
        (Art.NoAds, "No ad breaks"),
        (Art.PrizeWheel, "Bonuses and spins without videos"),
        (Art.Gems, "Double gems on the world map"),
    ];

    public static SceneObject[] Panels(SubscriptionManager club, PackGrantScript grants) =>
    [
        Panel(nameof(club.SubscriptionPanel1), club,
            Kit.Prize(Art.VipCrown, 170),
            Perks(Kit.ContentWidth, MemberPerks, 104),
            Kit.Slot(WideButton, Kit.ButtonHeight,
                JoinButton(grants).As(out club.subActiveBtn1), Owned(WideButton).As(out club.subActivedBtn1)),
            Terms(club,
                Legal(EnglishTerms).As(out club.englishPrivacyPolicyPanel1), Legal(FrenchTerms).As(out club.frenchPrivacyPolicyPanel1)))
            .As(out club.SubscriptionPanel1),

        Panel(nameof(club.SubscriptionPanel2), club,
            Kit.Prize(Art.VipCard, 160),
            Kit.Grid(2, 16, [.. MemberPerks.Select(Tile)]),
            Kit.Slot(WideButton, Kit.ButtonHeight,
                JoinButton(grants).As(out club.subActiveBtn2), Owned(WideButton).As(out club.subActivedBtn2)),
            Terms(club,
                Legal(EnglishTerms).As(out club.englishPrivacyPolicyPanel2), Legal(FrenchTerms).As(out club.frenchPrivacyPolicyPanel2)))
            .As(out club.SubscriptionPanel2),
    ];

    /// <summary>
    /// Both variants close through the same handler and carry ResumeTimeOnClose, so neither needs
    /// its own way of letting the game run on.
    /// </summary>
    private static SceneObject Panel(string name, SubscriptionManager club, params SceneObject[] content) =>
        Kit.PopUp(name, "VIP club", Royal, club.HideSubscriptionPanel, content).With(new ResumeTimeOnClose());

    /// <summary>
    /// The 16 is the gap of the grid that holds the tiles: two tiles and one gap fill the content's
    /// width, so the two numbers must change together.
    /// </summary>
    private const float TileWidth = (Kit.ContentWidth - 16) / 2;

    private static SceneObject Tile((Sprite Icon, string Phrase) perk) =>
        Kit.Card(TileWidth, 236, Lilac,
            Kit.Icon(perk.Icon, 120).Placed(0, 42),
            Kit.Paragraph(perk.Phrase, style: TextStyle.Body with { Size = 32 }, width: TileWidth - 14).Placed(0, -60));

    private static SceneObject JoinButton(PackGrantScript grants) =>
        Kit.Button("Join the club", grants.GetSubscriptionPack, width: WideButton).Shining();

    /// <summary>
    /// The wording is set on the label itself, and the paragraph is made without a phrase. Each
    /// language has its own fixed text, and Terms lays the two in one place.
    /// </summary>
    private static SceneObject Legal(string text)
    {
        var part = Kit.Paragraph(null, lines: 3, style: TextStyle.Small);
        part.Get<Label>().Text = text;
        return part;
    }

    /// <summary>
    /// Both languages lie in the same slot, with the English showing at first and the French
    /// hidden. The caller has already stored them in the membership script, through which the two
    /// can be swapped. Each link takes half the width, with no gap between them.
    /// </summary>
    private static SceneObject Terms(SubscriptionManager club, SceneObject english, SceneObject french)
    {
        var link = TextStyle.Small with { Color = Palette.Ribbon };
        return Kit.Column(0,
            Kit.Slot(Kit.ContentWidth, 120, english, french.Hidden()),
            Kit.Row(0,
                Kit.LinkButton("Membership terms", club.TermOfUse, Kit.ContentWidth / 2, link).Named("termsLink"),
                Kit.LinkButton("Membership privacy", club.PrivacyPolicy, Kit.ContentWidth / 2, link).Named("privacyLink")));
    }
}
