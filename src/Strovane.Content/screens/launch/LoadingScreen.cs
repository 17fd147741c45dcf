namespace Strovane.Content;

/// <summary>The title picture, behind the consent step and over every change of scene.</summary>
public static class LoadingScreen
{
    private const int SortOrder = 90;
    private const int Bricks = 7;

    public static SceneObject Title(string taglineName = "tagline") => Kit.Layer("title",
        Kit.Backdrop("skyline", Color.White, Art.Skyline),
        Kit.Picture(Art.Logo, 1000, 340).Placed(0, 640),
        Tagline().Named(taglineName).Placed(0, 440));

    /// <summary>The persistent panel, showing from the start.</summary>
    public static SceneObject Build()
    {
        var loading = new LoadingAnimation();
        var course = Kit.Picture(Art.Outlined(Palette.Slate, 30), Bricks * 104 + 28, 88)
            .With([.. Enumerable.Range(0, Bricks).Select(Brick)])
            .With(new BrickLaying());
        var icons = new Loadingicon { oldImage = course.Placed(0, -720), newImage = Kit.Icon(Art.Crane, 200).Placed(0, -680).Hidden() };
        var panel = Kit.Layer("pnLoading", Title("loadingTagline"), icons.oldImage, icons.newImage,
            Kit.Label("loading.busy", TextStyle.Hud).Placed(0, -820));
        return Kit.Canvas("LoadingAnimation", SortOrder, panel.With(icons).As(out loading.pnLoading)).With(loading);
    }

    /// <summary>It springs up under the logo the first time that one of its name is shown, and is simply there ever after.</summary>
    private static SceneObject Tagline()
    {
        var intro = new AppearsAfter(0.3f);
        return Kit.Label("loading.tagline", TextStyle.Hud with { Size = 48 }, 980)
            .With(new TextAnimation { introAnimation = intro }, intro);
    }

    private static SceneObject Brick(int place) =>
        Kit.Picture(Art.BrickFace, 98, 58).Placed((place - (Bricks - 1) / 2f) * 104, 0);
}
