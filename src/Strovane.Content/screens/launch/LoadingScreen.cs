using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The title picture, behind the consent step and over every change of scene.</summary>
public static class LoadingScreen
{
    private const int SortOrder = 90;
    private const int Bricks = 7;

    // The logo hangs from the upper edge and the progress stands on the lower one, in a window of any height.
    // The site stands between them, whole in the narrowest window and clear of the tagline in the lowest.
    public static SceneObject Title(string taglineName = "tagline")
    {
        var site = Kit.Picture(Art.LoadingSite, 0, 0);
        return Kit.Layer("title",
            Kit.Backdrop("skyline", Color.White, Art.Skyline),
            site.With(new LoadingSite(site.Get<Box>())),
            Kit.Picture(Art.Logo, 900, 306).Placed(Anchor.Top, 0, -260).With(new FitsWhole(25)),
            Tagline().Named(taglineName).Placed(Anchor.Top, 0, -470));
    }

    /// <summary>The persistent panel, showing from the start.</summary>
    public static SceneObject Build()
    {
        var loading = new LoadingAnimation();
        var course = Kit.Picture(Art.Outlined(Palette.Slate, 30), Bricks * 104 + 28, 88)
            .With([.. Enumerable.Range(0, Bricks).Select(Brick)])
            .With(new BrickLaying());
        var icons = new Loadingicon { oldImage = course.Placed(Anchor.Bottom, 0, 240), newImage = Kit.Icon(Art.Crane, 200).Placed(Anchor.Bottom, 0, 280).Hidden() };
        var panel = Kit.Layer("pnLoading", Title("loadingTagline"), icons.oldImage, icons.newImage,
            Kit.Label("loading.busy", TextStyle.Hud).Placed(Anchor.Bottom, 0, 140));
        return Kit.Canvas("LoadingAnimation", SortOrder, panel.With(icons).As(out loading.pnLoading)).With(loading);
    }

    /// <summary>It springs up under the logo the first time that one of its name is shown, and is simply there ever after.</summary>
    private static SceneObject Tagline()
    {
        var intro = new AppearsAfter(0.3f);
        return Kit.Label("loading.tagline", TextStyle.Hud with { Size = 48 }, 900)
            .With(new TextAnimation { introAnimation = intro }, intro, new WithinCanvas(20));
    }

    private static SceneObject Brick(int place) =>
        Kit.Picture(Art.BrickFace, 98, 58).Placed((place - (Bricks - 1) / 2f) * 104, 0);
}
