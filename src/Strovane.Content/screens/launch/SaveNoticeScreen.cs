namespace Strovane.Content;

/// <summary>The banner that says the progress cannot be saved, and where it should go. The pointer passes through it.</summary>
public static class SaveNoticeScreen
{
    // Over the scenes and the loading panel, which must not hide it while a site is loaded; above the HUD's lower panels.
    private const int SortOrder = 92;
    private const float Width = 940;

    public static SceneObject Build()
    {
        var notice = new SaveNotice();
        var banner = Kit.Card(Width, 170, Palette.Close,
                Kit.Column(6,
                    Kit.Label("save.failed", TextStyle.Caption, Width - 60),
                    Kit.Text("", TextStyle.Caption with { Color = Palette.Money }, Width - 60).As(out notice.folderText)))
            .With(new WidgetGroup { TakesPointer = false })
            .Placed(Anchor.Bottom, 0, 500);
        return Kit.Canvas("saveNoticeCanvas", SortOrder, banner.As(out notice.banner)).With(notice);
    }
}
