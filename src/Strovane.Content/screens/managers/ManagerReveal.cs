using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The screen on which a new hire appears. Its parts are stored hidden; the rule brings them in one by one.</summary>
public static class ManagerReveal
{
    public static SceneObject Build(NewHiring reveal)
    {
        reveal.workerManagerSprite = [.. Ranks.All.Select(rank => ManagerPortrait.OfRank(Manager.WorkerManager, rank))];
        reveal.deliveryManagerSprite = [.. Ranks.All.Select(rank => ManagerPortrait.OfRank(Manager.DeliveryManager, rank))];
        return Kit.Dimmer("newHiring").Tinted(Palette.DeepDimmer).Hidden().With(
            Kit.Rays(Canvas.Width).Placed(0, 220),
            Kit.Picture(Art.Outlined(Palette.Sky, 70), 540, 540).Placed(0, 220),
            Kit.Icon(reveal.workerManagerSprite[0], 510).Placed(0, 211).As(out reveal.managerImage),
            Kit.Icon(Art.Sparkle, 90).Placed(-330, 440),
            Kit.Icon(Art.Sparkle, 64).Placed(335, 20),
            Kit.Label("ManagerNewHire", TextStyle.Big, 960).Placed(0, 630).Hidden().As(out reveal.title),
            Kit.Text("", TextStyle.Big, 900).Placed(0, -140).Hidden().As(out reveal.managerRank),
            Kit.Text("", TextStyle.Hud with { Size = 52 }, 1000).Placed(0, -255).Hidden().As(out reveal.boostValue),
            Kit.VideoButton("ManagerReroll", null, 440).AsVideoButton(RewardType.WorkerManagerReRoll).Placed(0, -430).Hidden()
                .As(out reveal.reRollButton).As(out reveal.rewardButton),
            Kit.Button("ManagerReroll", reveal.OnclickReRollButton, Palette.Video, 440, icon: Art.Star).Placed(0, -430).Hidden()
                .As(out reveal.VipReRollButton),
            Kit.Button("ManagerOk", reveal.OnclickOkButton, width: 440).Placed(0, -600).Hidden().As(out reveal.oKButton)).With(reveal);
    }
}
