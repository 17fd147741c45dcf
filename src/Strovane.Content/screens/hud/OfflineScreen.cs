/*
 * Creates the controller of offline earnings, registers it with the scene, and builds the two
 * things it writes to: a rent line on the HUD and the offline pop-up. The pop-up holds the claims
 * and a notice about missing gems side by side, each in a field of the controller. The x5 card's
 * video and member buttons go to the subscription instead.
 */
using Strovane.Game.Managers;

namespace Strovane.Content;

/// <summary>The rent line under the level bar, and the pop-up that welcomes the player back with the rent of their absence.</summary>
public static class OfflineScreen
{
    public static void Install(GameplayScene scene)
    {
        var (offline, members) = (new OfflineBonusManager(), scene.Subscription);
        scene.AddController(offline);

        var style = TextStyle.Caption with { Size = 34 };
        // Its middle is 86 units below the level bar's: at -276 in a tall window, at -160 in a
        // wide one. It starts hidden.
        scene.Hud.With(HudScreen.ByLevelBar(Kit.Amount(out offline.totalPassiveEarning, Art.Coin, style, 560), 0, -86).Hidden());

        var content = Kit.Column(24,
            Claims.Prize(Art.PiggyBank, 300),
            Kit.Paragraph("Offline text"),
            Kit.Amount(out offline.offlineRewardText, Art.Coin, TextStyle.Winnings),
            Kit.Space(8),
            Kit.Row(
                Claims.Card("x3", Palette.Gem, Claims.Amount().As(out offline.offlineX3RewardText),
                    Claims.GemButton(offline.gemsRequiredToGetReward, offline.GetX3RewardWithGems).Named("offlineGemsButton")),
                Claims.Card("x5", Palette.Video, Claims.Amount().As(out offline.offlineX5RewardText),
                    Claims.VideoButton(RewardType.Offline).As(out members.disableOfflineEarningWithAds),
                    Claims.MemberButton(offline.GetX5RewardWithRv, Claims.Amount().As(out offline.offlineX5RewardTextWithoutAds))
                        .As(out members.activeOfflineEarningWithOutAds))),
            Kit.Button("Claim collect", offline.OnOfflineBackButtonClick, width: 460).Named("offlineCollectButton"));
        // Starts hidden while the claims start shown, as both are contents of one panel.
        var notice = Kit.Column(Kit.Icon(Art.Gems, 280), Kit.Label("No gems title", TextStyle.Heading)).Hidden();
        scene.PopUps.With(
            Kit.PopUp("offlinePanel", "Offline title", content.As(out offline.offline), notice.As(out offline.notEnoughCash))
                .As(out offline.offlinePanel));
    }
}
