using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The screen on which a new hire appears. Its parts are stored hidden; the rule brings them in one by one.</summary>
public static class ManagerReveal
{
    // Everything stands between the counters and the lower edge of the lowest window, with room under the last button for the
    // hand of the lesson that points at it.
    private const float PortraitY = 210;

    // The lines of text span the window, less a margin, so that a long power is written whole in the narrowest one.
    private const float Margin = 20;

    public static SceneObject Build(NewHiring reveal)
    {
        reveal.workerManagerSprite = [.. Ranks.All.Select(rank => ManagerPortrait.OfRank(Manager.WorkerManager, rank))];
        reveal.deliveryManagerSprite = [.. Ranks.All.Select(rank => ManagerPortrait.OfRank(Manager.DeliveryManager, rank))];
        return Kit.Dimmer("newHiring").Tinted(Palette.DeepDimmer).Hidden().With(
            Kit.Rays(Canvas.Width).Placed(0, PortraitY),
            Kit.Picture(Art.Outlined(Palette.Sky, 70), 420, 420).Placed(0, PortraitY),
            Kit.Icon(reveal.workerManagerSprite[0], 396).Placed(0, PortraitY - 8).As(out reveal.managerImage),
            Kit.Icon(Art.Sparkle, 90).Placed(-270, PortraitY + 180),
            Kit.Icon(Art.Sparkle, 64).Placed(275, PortraitY - 150),
            Across(Kit.Label("ManagerNewHire", TextStyle.Big), 490).Hidden().As(out reveal.title),
            Across(Kit.Text("", TextStyle.Big), -70).Hidden().As(out reveal.managerRank),
            Across(Kit.Text("", TextStyle.Hud with { Size = 52 }), -165).Hidden().As(out reveal.boostValue),
            Kit.VideoButton("ManagerReroll", null, 440).AsVideoButton(RewardType.WorkerManagerReRoll).Placed(0, -300).Hidden()
                .As(out reveal.reRollButton).As(out reveal.rewardButton),
            Kit.Button("ManagerReroll", reveal.OnclickReRollButton, Palette.Video, 440, icon: Art.Star).Placed(0, -300).Hidden()
                .As(out reveal.VipReRollButton),
            Kit.Button("ManagerOk", reveal.OnclickOkButton, width: 440).Placed(0, -440).Hidden().As(out reveal.oKButton)).With(reveal);
    }

    private static SceneObject Across(SceneObject line, float y)
    {
        var box = line.Get<Box>();
        var half = box.Size.Y / 2;
        box.IgnoresLayout = true;
        box.AnchorMin = Anchor.Left;
        box.AnchorMax = Anchor.Right;
        box.SetOffsets(new Vector2(Margin, y - half), new Vector2(-Margin, y + half));
        return line;
    }
}
