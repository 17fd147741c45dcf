using Strovane.Game.Norvex;

namespace Strovane.Content;

/// <summary>The cross-promotion displays. The kit opens the interstitial; a screen that wants one of the other two places it.</summary>
public static class PromoScreens
{
    private const int SortOrder = 98;
    private const float FrameWidth = 10;

    public static SceneObject Interstitial()
    {
        var display = new InterDisplayer();
        var video = Video(out var player);
        display.videoPlayer = player;

        // On the display's own object, which takes the click on the ad.
        var backdrop = new Picture { Color = Palette.Slate, FillsWindow = true, BlocksPointer = true };
        // The video and its words keep their tall shape, in a frame that shrinks to fit the window whole.
        var frame = Kit.Slot(1000, 1920,
            Kit.Label("PromoHeading", TextStyle.Hud with { Size = 50 }, 720).Placed(Anchor.Top, 0, -96).As(out display.title),
            Kit.Plate(960 + 2 * FrameWidth, 1440 + 2 * FrameWidth, Palette.Ink, 22).Placed(0, 40).With(video, Mark(1.5f)),
            Kit.Bar(out player.progress, 980, 40, Palette.Video).Placed(0, -730),
            Kit.Tag(Kit.Label("PromoInvitation", TextStyle.Hud with { Size = 52 }), Palette.Buy, 760, 120).Placed(0, -850).With(new Bob()));
        return Kit.Canvas("InterCanvas", SortOrder,
            frame.Named("promoFrame").With(new FitsWhole(0)),
            Kit.RoundButton(Art.Speaker, null, 116, Palette.Panel).Placed(Anchor.TopLeft, 96, -96).Hidden().As(out display.muteButton)
                .With(Kit.Icon(Art.MutedStroke, 84).Hidden().As(out display.mutedMark)),
            Kit.CloseButton(null).Placed(Anchor.TopRight, -96, -96).Hidden().As(out display.closeBtn))
            .With(backdrop, display);
    }

    public static SceneObject Square()
    {
        var display = new SquareController();
        var video = Video(out var player);
        display.videoPlayer = player;
        var zone = Kit.Picture(Art.SquareMaskUnderTitle, 580, 420).With(video, Mark(1.15f)).As(out display.videoZone);

        // Each mask is shown at its own size.
        zone.Get<Picture>().NativeSizeLimit = null;
        return Kit.Panel(680, 740,
            Kit.Slot(580, 420, zone, Kit.Text("", TextStyle.Heading with { Size = 44 }, 470).Placed(0, 250).As(out display.title))
                .Placed(0, 50),
            Kit.Text("", TextStyle.Heading.Left with { Size = 40 }, 290).Docked(Anchor.BottomLeft, 54, 108).As(out display.videoTitle),
            Kit.TextButton("", null, width: 270, height: 116).Docked(Anchor.BottomRight, -50, 72)
                .As(out display.redirectionBtn).As(out display.callToActionTxt),
            // The urgent badge keeps inside the corner, beside the title: the display may stand at a window's edge.
            Kit.Badge("!", 80).Placed(Anchor.TopRight, -58, -54).Hidden().As(out display.notif))
            .Named("squarePromo").With(display);
    }

    public static SceneObject Native()
    {
        var display = new NativeController();
        // As wide as a pop-up may be, so that it shows at full size in the narrowest window.
        return Kit.Card(Kit.WidestPanel, 300,
            Kit.Plate(340 + 2 * FrameWidth, 187 + 2 * FrameWidth, Palette.Ink, 22).Docked(Anchor.Left, 26, 4)
                .With(Kit.Picture(Art.PlainCard, 0, 0).Stretched(FrameWidth).As(out display.nativeImg), Mark(1.15f)),
            Kit.Text("", TextStyle.Heading, 290).Docked(Anchor.Right, -32, 72).As(out display.title),
            Kit.Button("PromoPlay", null, width: 270, height: 120).Docked(Anchor.Right, -42, -46).As(out display.providedBtn))
            .Named("nativePromo").With(display);
    }

    private static SceneObject Video(out StillVideoPlayer player)
    {
        player = new StillVideoPlayer();
        var emblem = Kit.Slot(0, 0, Kit.Rays(400, Color.White), Kit.Icon(Art.Video, 220)).Hidden().As(out player.cardEmblem);
        return Kit.Picture(null, 0, 0).Named("videoPlayer").Tinted(Palette.Ink).Stretched(FrameWidth).With(player).With(emblem);
    }

    // The displays shrink to fit a low window, the interstitial's most, so the mark starts larger than a caption.
    private static SceneObject Mark(float size) =>
        Kit.Tag(Kit.Label("PromoMark", TextStyle.Caption with { Size = 32 * size }), Palette.Video, 110 * size, 54 * size)
            .Docked(Anchor.TopLeft, 22, -22);
}
